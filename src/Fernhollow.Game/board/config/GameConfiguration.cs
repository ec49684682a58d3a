/*
 * Holds the puzzle's settings in public fields that Load fills from JSON through FileUtils. The
 * field names are the file's keys, so renaming one makes a file that still uses the old name fail
 * to load. Scores are found by ScoreOf and screen settings by OverrideForScreen; both take the
 * first matching entry and otherwise leave the default in force.
 */
using System.Text.Json.Serialization;

namespace Marrowby.Game.Common;

/// <summary>The game-wide settings of the puzzle. A dictionary in the file replaces its default whole.</summary>
public sealed class GameConfiguration
{
    public const string FileName = "game_configuration";

    public int maxLives;

    /// <summary>Seconds until a lost life returns.</summary>
    public int timeToNextLife;
    public int livesRefillCost;
    public int initialCoins;
    public int numExtraMoves;
    public int extraMovesCost;
    public int numExtraTime;
    public int extraTimeCost;
    public int defaultTileScore;
    [JsonConverter(typeof(TileScoreOverridesConverter))]
    public List<TileScoreOverride> tileScoreOverrides = [];

    /// <summary>The smallest group that leaves each booster.</summary>
    public Dictionary<BoosterType, int> boosterNeededMatches = new()
    {
        [BoosterType.HorizontalBomb] = 5,
        [BoosterType.VerticalBomb] = 5,
        [BoosterType.Dynamite] = 8,
        [BoosterType.ColorBomb] = 10,
    };

    /// <summary>How many boosters one purchase brings.</summary>
    public Dictionary<BoosterType, int> ingameBoosterAmount = PerBooster(preLevel: 1, inLevel: 1);
    /// <summary>
    /// By default the four boosters given as preLevel cost 100 each and the three given as inLevel
    /// 500.
    /// </summary>
    public Dictionary<BoosterType, int> ingameBoosterCost = PerBooster(preLevel: 100, inLevel: 500);
    public float defaultZoomLevel;
    public float defaultCanvasScalingMatch;
    public List<ResolutionOverride> resolutionOverrides = [];
    public int rewardedAdCoins;
    public List<IapItem> iapItems = [];

    /// <summary>
    /// Each call deserializes a new object, and a missing or malformed file raises
    /// DataFileException.
    /// </summary>
    public static GameConfiguration Load() => FileUtils.LoadJsonFile<GameConfiguration>(FileName);

    /// <summary>
    /// Boosters are matched by their exact type, which ColorBomb.Tint changes with the colour.
    /// </summary>
    public int GetScore(TileEntity tile) => tile switch
    {
        Block block => ScoreOf(block.type),
        Booster booster => ScoreOf(booster.type),
        _ => defaultTileScore,
    };

    public int GetBlockerScore(BlockerType blockerType) => ScoreOf(blockerType);

    public float GetZoomLevel() => OverrideForScreen()?.zoomLevel ?? defaultZoomLevel;

    public float GetCanvasScalingMatch() => OverrideForScreen()?.canvasScalingMatch ?? defaultCanvasScalingMatch;

    /// <summary>
    /// Both sides must match exactly: an entry for 1080 x 1920 does nothing at 1080 x 1921. A
    /// matching entry supplies both its values, so one left out of it counts as 0 and not as the
    /// default.
    /// </summary>
    ResolutionOverride? OverrideForScreen() =>
        resolutionOverrides.Find(entry => entry.width == Screen.Width && entry.height == Screen.Height);

    /// <summary>
    /// The enumeration must match as well as the value, so a block entry never scores a booster
    /// with the same underlying number. Entries of an unknown kind fail the type test and are
    /// passed over.
    /// </summary>
    int ScoreOf<TType>(TType type) where TType : struct, Enum
    {
        foreach (var entry in tileScoreOverrides)
        {
            if (entry is TileScoreOverride<TType> typed && EqualityComparer<TType>.Default.Equals(typed.type, type))
                return entry.score;
        }

        return defaultTileScore;
    }

    /// <summary>
    /// Builds a new dictionary per call, so amounts and costs can be changed separately. Booster
    /// types not listed here have no entry.
    /// </summary>
    static Dictionary<BoosterType, int> PerBooster(int preLevel, int inLevel) => new()
    {
        [BoosterType.HorizontalBomb] = preLevel,
        [BoosterType.VerticalBomb] = preLevel,
        [BoosterType.Dynamite] = preLevel,
        [BoosterType.ColorBomb] = preLevel,
        [BoosterType.CrossBomb] = inLevel,
        [BoosterType.Hammer] = inLevel,
        [BoosterType.RubikCube] = inLevel,
    };
}
