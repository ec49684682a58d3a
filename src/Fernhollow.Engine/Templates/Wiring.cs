namespace Fernhollow.Engine;

/// <summary>The stretch of time in which a template or scene builder runs.</summary>
internal readonly ref struct Wiring : IDisposable
{
    private static int _depth;

    public static bool InProgress => _depth > 0;

    public static Wiring Begin()
    {
        _depth++;
        return default;
    }

    public void Dispose() => _depth--;
}
