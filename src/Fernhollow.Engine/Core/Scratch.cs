namespace Fernhollow.Engine;

/// <summary>A borrowed list for the length of a <c>using</c>, on the main thread.</summary>
public readonly ref struct Scratch<T> : IDisposable
{
    private static readonly Stack<List<T>> Spare = new();

    private Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    public static Scratch<T> Rent() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        List.Clear();
        Spare.Push(List);
    }
}
