using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Marrowby.Game.Common;

/// <summary>The score of one kind of tile, in place of the default.</summary>
[JsonDerivedType(typeof(BlockScore), "Marrowby.Game.Common.BlockScore")]
[JsonDerivedType(typeof(BlockerScore), "Marrowby.Game.Common.BlockerScore")]
[JsonDerivedType(typeof(BoosterScore), "Marrowby.Game.Common.BoosterScore")]
public abstract class TileScoreOverride
{
    public int score;
}

/// <summary>An override for one value of a tile enumeration.</summary>
public abstract class TileScoreOverride<TType> : TileScoreOverride where TType : struct, Enum
{
    public TType type;

    public override string ToString() => $"{type}: {score}";
}

/// <summary>The score of a block type.</summary>
public sealed class BlockScore : TileScoreOverride<BlockType>;

/// <summary>The score of an overlay type.</summary>
public sealed class BlockerScore : TileScoreOverride<BlockerType>;

/// <summary>The score of a booster type.</summary>
public sealed class BoosterScore : TileScoreOverride<BoosterType>;

/// <summary>An entry of a kind that this version doesn't know, kept as it was written. It scores no tile.</summary>
public sealed class UnknownTileScore(JsonObject written) : TileScoreOverride
{
    public JsonObject Written { get; } = written;

    public override string ToString() => Written.ToJsonString();
}
