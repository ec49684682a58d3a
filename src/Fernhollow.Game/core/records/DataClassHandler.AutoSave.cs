namespace Kavrin;

public partial class DataClassHandler<T>
{
    private const float AUTO_SAVE_SECONDS = 180;

    private static bool m_AutoSave;
    private static int m_AutoSaveTimer = Timer.NONE;

    /// <summary>Whether a changed record is saved every three minutes, on going to the background and on quitting.</summary>
    public bool autoSave
    {
        get => m_AutoSave;
        set
        {
            if (m_AutoSave == value)
                return;
            m_AutoSave = value;
            if (value)
                StartAutoSave();
            else
                StopAutoSave();
        }
    }

    public void EnableAutoSave() => autoSave = true;

    public void DisableAutoSave() => autoSave = false;

    private static void StartAutoSave()
    {
        EventSystem.S.Register(EngineEventID.OnAfterApplicationPauseChange, OnAutoSaveChecker);
        EventSystem.S.Register(EngineEventID.OnApplicationQuit, OnQuit);
        m_AutoSaveTimer = Timer.S.Post2Really(OnAutoSaveTimer, AUTO_SAVE_SECONDS, Timer.FOREVER);
    }

    private static void StopAutoSave()
    {
        EventSystem.S.UnRegister(EngineEventID.OnAfterApplicationPauseChange, OnAutoSaveChecker);
        EventSystem.S.UnRegister(EngineEventID.OnApplicationQuit, OnQuit);
        Timer.Existing?.Cancel(m_AutoSaveTimer);
        m_AutoSaveTimer = Timer.NONE;
    }

    private static void OnAutoSaveTimer(int count) => SaveGuarded();

    private static void OnAutoSaveChecker(int key, params object[] args)
    {
        if (args is [true, ..])
            SaveGuarded();
    }

    private static void OnQuit(int key, params object[] args) => SaveGuarded();

    // A save that throws, in what runs as it begins, must neither end the repeating timer nor keep the other records from
    // hearing of the pause or quit.
    private static void SaveGuarded() => ERunner.Run(Save, false);
}
