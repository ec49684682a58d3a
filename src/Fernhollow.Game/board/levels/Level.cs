namespace Marrowby.Game.Common;

/// <summary>One level, as its file describes it.</summary>
public sealed class Level
{
    public int id;
    public int width;
    public int height;

    /// <summary>The cells row by row, the top row first.</summary>
    public List<LevelTile> tiles = [];
    public LimitType limitType;

    /// <summary>Moves or seconds.</summary>
    public int limit;

    /// <summary>Moves or seconds that a tap on a lone block costs.</summary>
    public int penalty;
    public List<Goal> goals = [];
    public List<ColorBlockType> availableColors = [];
    public int score1;
    public int score2;
    public int score3;
    public bool awardBoostersWithRemainingMoves;
    public BoosterType awardedBoosterType;

    /// <summary>Percentage of refills that are a collectable or a box, while the goals need more of them.</summary>
    public int collectableChance;
    public Dictionary<BoosterType, bool> availableBoosters = [];

    /// <summary>The resource name of a level's file.</summary>
    public static string PathOf(int number) => $"Levels/{number}";

    /// <summary>Reads and checks a level; logs the file and the reason and returns null when it cannot be played.</summary>
    public static Level? Load(int number)
    {
        string path = PathOf(number);
        try
        {
            var level = FileUtils.LoadJsonFile<Level>(path);
            return LevelCheck.FindFault(level) is { } fault ? throw new DataFileException(path, fault) : level;
        }
        catch (DataFileException error)
        {
            Log.e(error.Message);
            return null;
        }
    }

    /// <summary>Whether the player may use an owned booster here; one that the file leaves out is not allowed.</summary>
    public bool Allows(BoosterType booster) => availableBoosters.GetValueOrDefault(booster);

    /// <summary>The stars, 0 to 3, that a score earns.</summary>
    public int StarsFor(int score) => score >= score3 ? 3 : score >= score2 ? 2 : score >= score1 ? 1 : 0;
}
