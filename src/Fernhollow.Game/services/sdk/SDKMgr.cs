using System.Globalization;

namespace Kavrin;

/// <summary>Starts the outside SDKs: analytics, then ads, then the Firebase dependency check.</summary>
[TMonoSingleton("[SDK]/SDKMgr")]
public sealed class SDKMgr : TMonoSingleton<SDKMgr>
{
    private const double RETENTION_HOURS = 6;

    // Guards itself and the status: the check answers on a worker thread.
    private readonly List<Action> m_FirebaseDepFuncs = [];
    private DependencyStatus m_FirebaseDepStatus = DependencyStatus.UnavailableOther;

    public void Init()
    {
        Log.i("Init[SDKMgr]");
        DataAnalysisMgr.S.Init();
        AdsMgr.S.Init();
        if (SDKConfig.S.firebaseConfig.isEnable)
            Guard.Run(() => Services.Cloud.CheckDependencies(OnFirebaseDepChecked));
    }

    /// <summary>Runs the callback once Firebase is available: on the check's thread, or at once if it has passed.</summary>
    public void RegisterFilebaseDepInitCB(Action callback)
    {
        lock (m_FirebaseDepFuncs)
        {
            if (m_FirebaseDepStatus != DependencyStatus.Available)
            {
                m_FirebaseDepFuncs.Add(callback);
                return;
            }
        }

        callback();
    }

    /// <summary>Reports, once, a player who is back six hours or more after installing.</summary>
    public void CheckRetention(bool isPauseCheck)
    {
        var installText = Preferences.GetString(DataAnalysisDefine.FIRST_INSTALL_TIME);
        if (Preferences.GetInt(DataAnalysisDefine.HAS_RETENTION) != 0
            || !DateTime.TryParse(installText, CultureInfo.InvariantCulture, out var installTime))
            return;

        var hours = (Clock.Now - installTime).TotalHours;
        Log.i("total hours:" + (int)hours);
        if (hours < RETENTION_HOURS)
            return;
        DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.DAY1_RETENTION, "0");
        Preferences.SetInt(DataAnalysisDefine.HAS_RETENTION, 1);
    }

    private void OnFirebaseDepChecked(DependencyStatus status)
    {
        Action[] waiting;
        lock (m_FirebaseDepFuncs)
        {
            m_FirebaseDepStatus = status;
            waiting = [.. m_FirebaseDepFuncs];
        }

        if (status == DependencyStatus.Available)
            Array.ForEach(waiting, Guard.Run);
        else
            Log.e("Could not resolve all Firebase dependencies: " + status);
    }
}
