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
