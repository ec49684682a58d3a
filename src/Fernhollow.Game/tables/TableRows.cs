namespace Kavrin;

/// <summary>Lookups that several tables make over their rows.</summary>
internal static class TableRows
{
    /// <summary>A uniformly drawn entry. An empty list gives null and leaves the random source alone.</summary>
    public static T? DrawOne<T>(this IReadOnlyList<T> rows) where T : class =>
        rows.Count > 0 ? rows[RandomHelper.Range(0, rows.Count)] : null;

    /// <summary>Adds the rows to a second index. Of two rows with one name, the first keeps it.</summary>
    public static void IndexInto<T>(this IReadOnlyList<T> rows, Dictionary<string, T> index, Func<T, string> nameOf)
    {
        foreach (var row in rows)
            index.TryAdd(nameOf(row), row);
    }
}
