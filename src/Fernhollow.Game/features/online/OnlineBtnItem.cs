/*
 * Shows one online reward as a box and pays it out when pressed. Init must come first, since it
 * binds the data item, the text colour and the press handler. RefreshShow picks one of three looks
 * from the claimed flag and the seconds left, and ShowTime rewrites only the text. A press runs
 * Claim, which records the claim and opens the panel that suits the reward's type.
 */
namespace Torvane.Game;

/// <summary>One gift box: asleep while it counts, shaking with a halo when it can be opened, open once claimed.</summary>
public sealed class OnlineBtnItem : Behaviour
{
    public const string SPRITE_CLAIMED = "qiandao_box_right";
    public const string SPRITE_COUNTING = "qiandao_box_ready";
    public const string SPRITE_CLAIMABLE = "qiandao_box_cur";

    private const float HALO_TURN_SECONDS = 5;
    private const float FULL_TURN = -360;
    private static readonly Color s_ClaimedColor = CustomExtensions.HexToColor("f7ba8b");

    public Button m_BtnMain = null!;
    public SceneObject m_TrsRot = null!;
    public Text m_Txtmp = null!;
    public Image m_ImgGift = null!;
    public int m_Index;

    private Animator? m_Anim;
    private Color m_TextColor;

    public OnlineRewardDataItem item { get; private set; } = null!;

    /// <summary>Binds the box at a position of the row, whose id is that position.</summary>
    public void Init(int position)
    {
        m_Index = position;
        m_Anim = m_ImgGift.Owner.Get<Animator>();
        // Kept before RefreshShow recolours the text, so that a counting box can return to it.
        m_TextColor = m_Txtmp.Color;
        item = OnlineDataMgr.GetRewardData().GetOnlineRewardData(position);
        // Cleared first, so that binding the box again does not make one press claim twice.
        m_BtnMain.Clicked.Clear();
        m_BtnMain.Clicked.Add(Claim);
    }

    /// <summary>
    /// The box at the current position shows its time left as a clock; other counting boxes show
    /// rounded minutes. Half minutes go to the even number, so 90 and 150 seconds both read 2m.
    /// </summary>
    public void RefreshShow(int current)
    {
        // Ends the spin of an earlier refresh, so that repeated refreshes of a claimable box do
        // not stack halo tweens.
        m_TrsRot.KillTweens();
        m_TrsRot.SetActive(false);
        if (item.m_IsGetReward)
        {
            SetText("Claimed", s_ClaimedColor);
            Animate(false);
            // Follows the stopping of the animator, which could otherwise leave the picture tilted
            // in the middle of a shake.
            m_ImgGift.Owner.Rotation = 0;
            SpriteHandler.S.SetOnlineIcon(m_ImgGift, SPRITE_CLAIMED);
        }
        else if (item.m_SurplusCD > 0)
        {
            SpriteHandler.S.SetOnlineIcon(m_ImgGift, SPRITE_COUNTING);
            Animate(false);
            m_ImgGift.Owner.Rotation = 0;
            if (m_Index == current)
                ShowTime(item.m_SurplusCD);
            else
                SetText($"{Math.Round(item.m_SurplusCD / 60.0, MidpointRounding.ToEven)}m", m_TextColor);
        }
        else
        {
            SetText("Claim", Color.White);
            Animate(true);
            m_TrsRot.SetActive(true);
            m_TrsRot.Rotation = 0;
            m_TrsRot.TweenSpin(FULL_TURN, HALO_TURN_SECONDS);
            SpriteHandler.S.SetOnlineIcon(m_ImgGift, SPRITE_CLAIMABLE);
        }
    }

    /// <summary>The seconds left, while this box counts.</summary>
    public void ShowTime(int left) => SetText(HttpTime.S.FormatTime(Math.Max(left, 0)), m_TextColor);

    private void SetText(string text, Color color) => (m_Txtmp.Value, m_Txtmp.Color) = (text, color);

    private void Animate(bool on)
    {
        // The button and the animator switch together, so only a claimable box takes presses. A
        // picture without an animator is allowed.
        m_BtnMain.Interactable = on;
        m_Anim?.Enabled = on;
        if (!on)
            m_ImgGift.Owner.LocalScale = Vector3.One;
    }

    private void Claim()
    {
        if (item.m_IsGetReward || item.m_SurplusCD > 0)
            return;

        var data = OnlineDataMgr.GetRewardData();
        data.SetGetReward(m_Index);
        if (TDOnlineRewardTable.GetData(m_Index) is not { } row)
            return;

        var items = row.GetRewardItems();
        // Type 2 draws a random red packet and ignores the row's items. Types 1 and 0 use the
        // first item only, the former its type and sum, the latter its sum; with an empty list no
        // panel opens.
        switch (row.rewardType)
        {
            case 2:
                if (BounsMgr.S.CalcRandomRedpacketItem() is { } packet)
                    UIMgr.S.OpenTopPanel(UIID.RewardCashPanel, null, new RewardStrategy_Bobble(packet.GetRandomNum(), packet.missionID));
                break;
            case 1 when items is [var booster, ..]:
                UIMgr.S.OpenTopPanel(OnlineUIID.RewardPropPanel, null, booster.type, booster.sum);
                break;
            case 0 when items is [var coins, ..]:
                UIMgr.S.OpenTopPanel(OnlineUIID.RewardCoinPanel, null, coins.sum);
                break;
        }
    }
}
