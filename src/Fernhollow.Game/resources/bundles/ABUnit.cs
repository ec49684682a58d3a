namespace Kavrin;

/// <summary>One bundle in the index. The field names are part of the index format.</summary>
public class ABUnit
{
    public string abName = "";

    /// <summary>The bundles that it depends on; null when there are none.</summary>
    public string[]? abDepends;

    public string md5 = "";
    public long buildTime;
    public int fileSize;

    public ABUnit()
    {
    }

    public ABUnit(string name, string[]? depends, string md5, int fileSize, long buildTime)
    {
        abName = name;
        abDepends = depends is { Length: > 0 } ? depends : null;
        this.md5 = md5;
        this.fileSize = fileSize;
        this.buildTime = buildTime;
    }

    public override string ToString() =>
        $"ABName:{abName}<{md5}>-<{buildTime}>-<{fileSize}B>" + string.Concat((abDepends ?? []).Select(depend => $" #:{depend}"));
}
