namespace Marrowby.Game.Common;

/// <summary>Which booster a cleared group leaves behind.</summary>
public static class BoosterChoice
{
    /// <summary>The highest threshold that a group of this size reaches, or null when it reaches none.</summary>
    public static int? ThresholdFor(Dictionary<BoosterType, int> thresholds, int groupSize)
    {
        int? highest = null;
        foreach (int size in thresholds.Values)
        {
            if (size <= groupSize && (highest is null || size > highest))
                highest = size;
        }

        return highest;
    }

    /// <summary>The booster of the highest threshold reached; those that share it are equally likely.</summary>
    public static BoosterType Draw(Dictionary<BoosterType, int> thresholds, int groupSize)
    {
        if (ThresholdFor(thresholds, groupSize) is not int threshold)
            return BoosterType.None;

        Span<BoosterType> tied = stackalloc BoosterType[thresholds.Count];
        int count = 0;
        foreach (var (booster, size) in thresholds)
        {
            if (size == threshold)
                tied[count++] = booster;
        }

        return tied[Chance.Range(0, count)];
    }
}
