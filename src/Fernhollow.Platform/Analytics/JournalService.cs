namespace Fernhollow.Platform;

/// <summary>The base of the stand-ins that write a <see cref="Platform.Journal"/> in place of sending anything.</summary>
internal abstract class JournalService(string name) : IDisposable
{
    protected Journal Journal { get; } = new(name);

    public void Dispose() => Journal.Dispose();
}
