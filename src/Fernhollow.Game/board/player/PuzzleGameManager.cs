namespace Marrowby.Game.Common;

/// <summary>Holds what outlives a scene of the puzzle: the configuration, lives, coins, stars and the chosen level.</summary>
public sealed class PuzzleGameManager : Behaviour
{
    public const int LastLevel = 220;
    public const int DefaultAvatar = 4;

    /// <summary>Set before anything else in a puzzle scene wakes.</summary>
    public static PuzzleGameManager instance = null!;

    public GameConfiguration gameConfig = null!;
    public LivesSystem livesSystem = null!;
    public CoinsSystem coinsSystem = null!;
    public StarSystem starSystem = null!;
    public int lastSelectedLevel;
    public bool unlockedNextLevel;

    static PuzzleGameManager() => Statics.OnReset(() => instance = null!);

    /// <summary>
    /// Every puzzle scene carries a manager, so that any of them can be the first; later copies remove themselves.
    /// </summary>
    public static void AddTo(Scene scene)
    {
        var holder = scene.Add("PuzzleGameManager");
        holder.Add<PuzzleGameManager>();
        holder.Add<LivesSystem>();
        holder.Add<CoinsSystem>();
        holder.Add<StarSystem>();
    }

    protected override void Awake()
    {
        if (!this.ClaimTheOnlyPlace(ref instance))
            return;
        livesSystem = Owner.Require<LivesSystem>();
        coinsSystem = Owner.Require<CoinsSystem>();
        starSystem = Owner.Require<StarSystem>();
        gameConfig = FileUtils.LoadJsonFile<GameConfiguration>("game_configuration");
        starSystem.SetMaxLevel(LastLevel);
        WriteMissingDefaults();
        BringLivesIntoRange();
        LevelRecords.BringIntoRange();
    }

    /// <summary>
    /// Keeps saved lives that the game never writes, from an edited or damaged file, from showing as "-5/5" and never coming
    /// back: they are held to 0 to the most, and lives below the most always have a next one on its way.
    /// </summary>
    void BringLivesIntoRange()
    {
        int lives = LivesSystem.Lives;
        int kept = Math.Clamp(lives, 0, Math.Max(0, gameConfig.maxLives));
        if (kept != lives)
        {
            Log.w($"The saved {GameDefine.SAVEKEY_LIVES} ({lives}) lie outside 0 to {gameConfig.maxLives} and become {kept}.");
            Preferences.SetInt(GameDefine.SAVEKEY_LIVES, kept);
        }

        if (kept < gameConfig.maxLives && !Preferences.HasKey(GameDefine.SAVEKEY_NEXT_LIFE_TIME))
        {
            Log.w($"The saved {GameDefine.SAVEKEY_LIVES} ({kept}) are not full and no next life is on its way, so one starts.");
            livesSystem.SetTimeToNextLife(gameConfig.timeToNextLife);
        }
    }

    void WriteMissingDefaults()
    {
        Default(GameDefine.SAVEKEY_LIVES, gameConfig.maxLives);
        Default(GameDefine.SAVEKEY_SOUND, 1);
        Default(GameDefine.SAVEKEY_MUSIC, 1);
        Default(GameDefine.SAVEKEY_NOTIFICATIONS, 1);
        if (!Preferences.HasKey(GameDefine.SAVEKEY_NAME))
            Preferences.SetString(GameDefine.SAVEKEY_NAME, "Unicorn");
        Default(GameDefine.SAVEKEY_AVATAR_INDEX, DefaultAvatar);

        static void Default(string key, int value)
        {
            if (!Preferences.HasKey(key))
                Preferences.SetInt(key, value);
        }
    }
}
