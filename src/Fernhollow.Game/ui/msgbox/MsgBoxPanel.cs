/*
 * Callers fill the box through its properties, which write straight into the labels, buttons and
 * dim. The style bits decide which of the parts show. A click goes through Answer, which runs the
 * chosen listener and asks the panel to close. OnClose then drops both listeners, so each request
 * has to set them again.
 */
namespace Kavrin;

/// <summary>The message box. A button calls its listener and then closes the box.</summary>
public partial class MsgBoxPanel : AbstractPanel
{
    /// <summary>
    /// The template registers the opening motion under this name and OnOpen plays it by name, so
    /// the two must agree.
    /// </summary>
    private const string OPEN_STATE = "Open";

    [Wired] private Animator m_Animator = null!;
    [Wired] private Image m_Dim = null!;
    [Wired] private Text m_Title = null!;
    [Wired] private Text m_Context = null!;
    [Wired] private Button m_OkButton = null!;
    [Wired] private Button m_CancelButton = null!;
    [Wired] private Button m_CenterButton = null!;
    [Wired] private Text m_OkButtonText = null!;
    [Wired] private Text m_CancelButtonText = null!;
    [Wired] private Text m_CenterButtonText = null!;
    private MsgBoxUIStyle m_UIStyle;

    public MsgBoxUIStyle uiStyle
    {
        set
        {
            m_UIStyle = value;
            UpdateStyle();
        }
    }

    public string? title { set => m_Title.Value = value ?? ""; }

    public string? context { set => m_Context.Value = value ?? ""; }

    public string? okButtonTitle
    {
        // Fills both captions, since the style decides whether the OK or the centre button shows.
        // Null or empty text gives "OK".
        set => m_OkButtonText.Value = m_CenterButtonText.Value = string.IsNullOrEmpty(value) ? "OK" : value;
    }

    public string? cancelButtonTitle { set => m_CancelButtonText.Value = string.IsNullOrEmpty(value) ? "Cancel" : value; }

    public Action? okListener { private get; set; }

    public Action? cancelListener { private get; set; }

    /// <summary>A modal box dims the screen and takes the input away from everything below it.</summary>
    public bool isModal
    {
        set
        {
            hideMask = value ? PanelHideMask.UnInteractive : PanelHideMask.None;
            m_Dim.Owner.SetActive(value);
        }
    }

    /// <summary>
    /// A combined mask needs all its bits: Default (11) against S_Title_Ok (5) leaves 1, so the
    /// answer is false. NONE is true for any style.
    /// </summary>
    public bool CheckEnable(MsgBoxUIStyle mask) => CheckBit(m_UIStyle, mask);

    /// <summary>Whether every bit of the mask is set in the value.</summary>
    public static bool CheckBit(MsgBoxUIStyle value, MsgBoxUIStyle mask) => (value & mask) == mask;

    /// <inheritdoc cref="CheckBit(MsgBoxUIStyle, MsgBoxUIStyle)"/>
    public static bool CheckBit(int value, int mask) => (value & mask) == mask;

    protected override void OnUIInit()
    {
        m_OkButton.Clicked.Add(OnOkButtonClick);
        // The centre button shares the OK handler, so a box with one button answers through
        // okListener.
        m_CenterButton.Clicked.Add(OnOkButtonClick);
        m_CancelButton.Clicked.Add(OnCloseButtonClick);
    }

    protected override void OnOpen() => m_Animator.Play(OPEN_STATE);

    // A cached box must never call an old listener.
    protected override void OnClose() => okListener = cancelListener = null;

    private void UpdateStyle()
    {
        bool twoButtons = CheckEnable(MsgBoxUIStyle.ShowTwoButton);
        // The title's parent is switched, so that what holds the text goes with it.
        m_Title.Owner.Parent!.SetActive(CheckEnable(MsgBoxUIStyle.ShowTitle));
        m_Context.Owner.SetActive(CheckEnable(MsgBoxUIStyle.ShowContext));
        m_OkButton.Owner.SetActive(twoButtons);
        m_CancelButton.Owner.SetActive(twoButtons);
        // With both button bits set (12) only the pair shows; with neither, no button does.
        m_CenterButton.Owner.SetActive(!twoButtons && CheckEnable(MsgBoxUIStyle.ShowOneButton));
    }

    private void OnOkButtonClick() => Answer(okListener);

    private void OnCloseButtonClick() => Answer(cancelListener);

    private void Answer(Action? listener)
    {
        // Runs before the close request, so a listener that throws leaves the box open.
        listener?.Invoke();
        CloseSelfPanel();
    }
}
