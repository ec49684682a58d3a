using System.Text.Json.Serialization;

namespace Marrowby.Game.Common;

/// <summary>One cell of a level file.</summary>
[JsonDerivedType(typeof(BlockTile), "Marrowby.Game.Common.BlockTile")]
[JsonDerivedType(typeof(BoosterTile), "Marrowby.Game.Common.BoosterTile")]
public abstract class LevelTile
{
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public BlockerType blockerType;
}

/// <summary>A cell that starts with a block.</summary>
public sealed class BlockTile : LevelTile
{
    public BlockType type;
}

/// <summary>A cell that starts with a booster.</summary>
public sealed class BoosterTile : LevelTile
{
    public BoosterType type;
}
