namespace Torvane.Game;

/// <summary>A red packet that shows the cash count, in hundredths, and opens the redeem panel.</summary>
public sealed class GameRedPacketBtn : Behaviour
{
    Button m_BtnBg = null!;
    Text m_TxtCash = null!;

    const float Width = 150;
    const float Height = 80;
    const float IconSize = 62;

    /// <summary>A tag with the red packet before the count, small enough to hang under a lobby tile.</summary>
    public static GameRedPacketBtn AddTo(SceneObject parent, float x, float y)
    {
        var tag = parent.Plate("BtnRedPacket", "ui/bar", Width, Height, x, y).Owner;
        tag.Picture("Icon", "red_packet", x: (IconSize - Width) / 2 + 8, size: IconSize);
        var cash = tag.Label("Text", "", Theme.Light.Sized(28), x: IconSize / 2, y: 1, width: Width - IconSize - 20);
        return tag.Add(new GameRedPacketBtn { m_BtnBg = tag.AsButton(), m_TxtCash = cash });
    }

    protected override void Start()
    {
        m_BtnBg.Clicked.Clear();
        m_BtnBg.Clicked.Add(() => UIMgr.S.OpenTopPanel(UIID.RedeemPanel));
        Owner.Listen(CreditEventID.OnCreditPtUpdate, (_, _) => Refresh());
        // The cash lives in the player record, which tells of each change by its own event.
        Owner.Listen(EventID.OnCashCountAdd, (_, _) => Refresh());
        Refresh();
    }

    void Refresh() => m_TxtCash.Value = $"${PlayerInfoMgr.data.CashCount}";
}
