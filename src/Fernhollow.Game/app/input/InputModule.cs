/*
 * Owns the two key watchers and passes them the late update that the actor forwards to this
 * module. The debug keys are registered once, when the module wakes.
 */
namespace Torvane.Game;

/// <summary>Watches the back key and, in <see cref="APP_MODE.DebugMode"/> only, the debug keys, which act on release.</summary>
public class InputModule : AbstractModule
{
    private readonly IInputter m_KeyboardInputter = new KeyboardInputter();
    private readonly KeyCodeTracker m_KeyCodeTracker = new();

    public override void OnComLateUpdate(float dt)
    {
        m_KeyboardInputter.LateUpdate();
        m_KeyCodeTracker.LateUpdate();
    }

    public void OnSceneLoadResult(string sceneName, bool result) => Log.i($"SceneLoad:{sceneName} {result}");

    protected override void OnComAwake()
    {
        // With no settings, S is null and the comparison is false, so the debug keys stay off. A
        // later change of appMode neither adds nor removes them.
        if (AppConfig.S?.appMode == APP_MODE.DebugMode)
        {
            OnRelease(Key.F1, OnClickF1);
            OnRelease(Key.F2, OnClickF2);
            OnRelease(Key.F3, OnClickF3);
            OnRelease(Key.F4, OnClickF4);
        }
    }

    private static void OnClickF1() => Preferences.DeleteAll();

    private static void OnClickF2()
    {
        UIMgr.S.OpenTopPanel(UIID.RewardCashPanel, null, new RewardStrategy_LevelPass(21323, "gyugygyu"));
    }

    private static void OnClickF3() => TaskDataMgr.data.NewDay();

    private static void OnClickF4() => TipsMgr.S.WaitingClose();

    /// <summary>
    /// Only the end callback is given, so holding a key down runs its action once, in the frame
    /// that finds it up.
    /// </summary>
    private void OnRelease(Key key, Action action) => m_KeyboardInputter.RegisterKeyCodeMonitor(key, null, action, null);
}
