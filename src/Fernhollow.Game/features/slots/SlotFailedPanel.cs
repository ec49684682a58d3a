namespace Torvane.Game;

/// <summary>Says that a spin won nothing, showing what the reels stopped on. It is opened with their three cells, from 1.</summary>
public sealed partial class SlotFailedPanel : AbstractAnimPanel
{
    [Wired] private Image[] m_Pictures = [];
    [Wired] private Button m_CloseBtn = null!;

    private bool m_IsLeaving;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_CloseBtn.Clicked.Add(OnClickClose);
    }

    protected override void OnPanelOpen(params object[] args)
    {
        base.OnPanelOpen(args);
        var shown = ShownPrizes();
        for (int i = 0; i < m_Pictures.Length; i++)
        {
            var prize = args.ElementAtOrDefault(i) is int cell ? shown.ElementAtOrDefault(cell - 1) : null;
            m_Pictures[i].Owner.SetActive(prize is not null);
            if (prize is not null && SpriteHandler.S.GetSprite(SlotNode.ICON_ATLAS, prize.icon) is { } sprite)
                m_Pictures[i].Sprite = sprite;
        }
    }

    public override BackKeyCodeResult OnBackKeyDown()
    {
        OnClickClose();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        CloseSelfPanel();
    }

    /// <summary>The prizes on a reel of the player's coin range, in the order of its cells.</summary>
    private static List<TDSlotItems> ShownPrizes()
    {
        var ids = TDSlotTable.GetSlotByLevel(GetCoinHelper.GetRangeID())?.lstSlotItemIds ?? [];
        return [.. ids.Select((id, place) => TDSlotItemsTable.GetData(id) is { } prize && prize.type == place ? prize : null).OfType<TDSlotItems>()];
    }

    private void OnClickClose()
    {
        if (m_IsLeaving)
            return;

        m_IsLeaving = true;
        HideSelfWithAnim();
    }
}
