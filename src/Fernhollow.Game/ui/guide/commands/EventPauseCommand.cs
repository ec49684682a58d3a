namespace Kavrin;

/// <summary>Leaves every panel shown but deaf while its step is active.</summary>
public sealed class EventPauseCommand : AbstractGuideCommand
{
    protected override void OnStart() => UIMgr.S.topPanelHideMask = PanelHideMask.UnInteractive;

    protected override void OnFinish(bool forceClean) => UIMgr.S.topPanelHideMask = PanelHideMask.None;
}
