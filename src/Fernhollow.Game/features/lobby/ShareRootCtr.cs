namespace Torvane.Game;

/// <summary>Makes a button open the diamond panel.</summary>
public sealed class ShareRootCtr : Component
{
    public Button m_BtnShare = null!;

    protected override void Awake() => m_BtnShare.Clicked.Add(() => UIMgr.S.OpenTopPanel(UIID.DiamondPanel));
}
