namespace Torvane.Game;

/// <summary>Tags each impression's revenue data with the place where the ad was asked for, and passes it to the game-ad service.</summary>
public sealed class MopubListener : IImpressionListener
{
    private const int NO_SCENE = -1;

    /// <summary>The <see cref="AdScene"/> of the next impression, which uses it up.</summary>
    public static int m_AdScene;

    private readonly IThreadHandler m_MainThread = ThreadMgr.S.mainThread;

    static MopubListener() => Statics.OnReset(() => m_AdScene = 0);

    public static void SetAdScene(int scene) => m_AdScene = scene;

    public static void SetAdScene(AdScene scene) => m_AdScene = (int)scene;

    public void onImpression(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return;
        if (MainThread.IsCurrent)
            Report(json);
        else
            m_MainThread.PostAction(() => Report(json));
    }

    private static void Report(string json)
    {
        EngineLog.Info("mopub impression: " + json + "-scene-" + m_AdScene);
        ZarrowHttpHandler.PostAdShow(json, m_AdScene.ToString());
        m_AdScene = NO_SCENE;
    }
}
