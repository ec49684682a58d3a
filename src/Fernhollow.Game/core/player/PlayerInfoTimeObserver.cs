namespace Torvane.Game;

/// <summary>Notes the play time and saves the player record on the first tick, every minute and on pause.</summary>
public sealed class PlayerInfoTimeObserver : ITimeObserver
{
    private const int UNLIMITED = -1;

    public int GetTickInterval() => 1;

    public int GetTickCount() => UNLIMITED;

    public int GetTotalSeconds() => UNLIMITED;

    public bool ShouldRemoveWhenMapChanged() => false;

    public void OnTick(int count)
    {
        if (count == 1 || count % TimeSpan.SecondsPerMinute == 0)
            SavePlayTime();
    }

    public void OnPause() => SavePlayTime();

    public void OnStart()
    {
    }

    public void OnFinished()
    {
    }

    public void OnResume()
    {
    }

    private static void SavePlayTime()
    {
        PlayerInfoMgr.RecordLastPlayTime();
        PlayerInfoMgr.Save();
    }
}
