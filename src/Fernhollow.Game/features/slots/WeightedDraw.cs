namespace Torvane.Game;

/// <summary>The draw behind the slot machine's tasks and prizes.</summary>
public static class WeightedDraw
{
    /// <summary>One of the items, each as likely as its share of the weights; null when they weigh nothing.</summary>
    public static T? DrawByWeight<T>(this IReadOnlyList<T> items, Func<T, int> weight) where T : class
    {
        int total = items.Sum(weight);
        if (total <= 0)
            return null;

        int roll = RandomHelper.Range(0, total);
        int bucketEnd = 0;
        return items.First(item => roll < (bucketEnd += weight(item)));
    }
}
