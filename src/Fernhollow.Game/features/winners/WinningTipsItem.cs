/*
 * Holds one text line of the scroller, which must call OnInit before the first UpdateUI, because
 * the new text is drawn from the scroller kept there.
 */
namespace Torvane.Game;

/// <summary>One line of the <see cref="WinningTips"/>.</summary>
public sealed class WinningTipsItem : Component
{
    public Text m_Desc = null!;
    private Image? m_Image;
    private WinningTips m_WinningTips = null!;

    public Text TxtDesc => m_Desc;

    public Image? ImgBg => m_Image;

    public void OnInit(WinningTips winningTips)
    {
        m_WinningTips = winningTips;
        m_Image = Owner.Get<Image>();
    }

    /// <summary>Shows a new winner.</summary>
    public void UpdateUI() => m_Desc.Value = m_WinningTips.GetRandomTipsShow();
}
