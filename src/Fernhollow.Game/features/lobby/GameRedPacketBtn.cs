namespace Torvane.Game;

/// <summary>A red packet that shows the cash count, in hundredths, and opens the redeem panel.</summary>
public sealed class GameRedPacketBtn : Behaviour
{
    Button m_BtnBg = null!;
    Text m_TxtCash = null!;

    public static GameRedPacketBtn AddTo(SceneObject parent, float x, float y)
    {
        var tile = parent.TileButton("BtnRedPacket", "red_packet", "", x, y);
        return tile.Owner.Add(new GameRedPacketBtn { m_BtnBg = tile, m_TxtCash = tile.Caption });
    }

    protected override void Start()
    {
        m_BtnBg.Clicked.Clear();
        m_BtnBg.Clicked.Add(() => UIMgr.S.OpenTopPanel(UIID.RedeemPanel));
        Owner.Listen(CreditEventID.OnCreditPtUpdate, (_, _) => Refresh());
        Refresh();
    }

    void Refresh() => m_TxtCash.Value = $"${PlayerInfoMgr.data.CashCount}";
}
