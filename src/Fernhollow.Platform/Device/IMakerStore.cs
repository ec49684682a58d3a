namespace Fernhollow.Platform;

/// <summary>The pages that a phone maker's own store offers to games.</summary>
public interface IMakerStore
{
    void ShowMore();

    void ShowExit();
}

/// <summary>A desktop has no such store: there are no more games to show, and leaving needs no dialog.</summary>
internal sealed class DesktopMakerStore : IMakerStore
{
    public void ShowMore() => EngineLog.Info("This device has no store page of more games.");

    public void ShowExit() => Application.Quit();
}
