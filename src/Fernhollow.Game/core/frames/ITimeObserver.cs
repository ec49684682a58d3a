namespace Kavrin;

/// <summary>Something that <see cref="TimeUpdateMgr"/> ticks in whole seconds of real time.</summary>
public interface ITimeObserver
{
    /// <summary>The seconds between ticks; 0 never ticks.</summary>
    int GetTickInterval();

    /// <summary>How many ticks the observer has counted.</summary>
    int GetTickCount();

    /// <summary>The observer's lifetime in ticks; 0 or less is unlimited.</summary>
    int GetTotalSeconds();

    void OnStart();

    /// <summary>Receives the seconds since the manager was started.</summary>
    void OnTick(int count);

    void OnFinished();

    void OnPause();

    void OnResume();

    bool ShouldRemoveWhenMapChanged();
}
