namespace Torvane.Game;

/// <summary>
/// Cuts the game's highlight mask around the middle of some scene objects, and finishes its step when a tap lands in the hole.
/// Its parameters are the finders, then the hole's half-width and half-height as shares of the canvas.
/// </summary>
public sealed class HighlightGameObjectCommand : AbstractGuideCommand
{
    private GameObjectFinder?[] m_Finders = [];
    private float m_HighlightU;
    private float m_HighlightV;

    public override void SetParam(object?[]? pv)
    {
        if (pv is not { Length: > 0 })
        {
            Log.w("HighlightUICommand Init With Invalid Param.");
            return;
        }

        int n = pv.Length;
        m_Finders = [.. pv.Take(Math.Max(0, n - 2)).Select(param => param as GameObjectFinder)];
        if (n >= 2)
        {
            m_HighlightU = Helper.String2Float(pv[n - 2] as string);
            m_HighlightV = Helper.String2Float(pv[n - 1] as string);
        }
    }

    protected override void OnStart()
    {
        // Without every object there is no middle to cut the hole around, and a mask without its hole would hold the player.
        var targets = m_Finders.Select(finder => finder?.Find()).ToList();
        if (targets.Count == 0 || targets.Any(target => target is null))
            return;

        var middle = targets.Aggregate(Vector2.Zero, (sum, target) => sum + GuideCanvas.ScreenPointOf(target!)) / targets.Count;
        EventSystem.S.Register(EventID.OnClickGuideMask, OnClickMask);
        var centre = GuideCanvas.FromScreen(middle);
        UIMgr.S.OpenTopPanel(UIID.HighlightMaskPanel, null, new Vector4(centre.X, centre.Y, m_HighlightU, m_HighlightV));
    }

    protected override void OnFinish(bool forceClean)
    {
        UIMgr.S.ClosePanelAsUIID(UIID.HighlightMaskPanel);
        EventSystem.S.UnRegister(EventID.OnClickGuideMask, OnClickMask);
    }

    private void OnClickMask(int key, object[] args) => FinishStep();
}
