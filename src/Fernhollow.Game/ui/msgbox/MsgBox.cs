namespace Kavrin;

/// <summary>Opens the message box, in one call or through a builder.</summary>
public class MsgBox : TSingleton<MsgBox>
{
    private readonly MsgBoxBuilder m_TempBuilder = new(autoReset: true);

    /// <summary>A modal box takes the input away from the panels below it.</summary>
    public void Show(
        string? title, string? context, bool isModal = false, MsgBoxUIStyle style = MsgBoxUIStyle.Default,
        Action? okListener = null, Action? cancelListener = null, string? okTitle = null, string? cancelTitle = null) =>
        m_TempBuilder
            .SetTitle(title).SetContext(context).SetModal(isModal).SetUIStyle(style)
            .SetOkListener(okListener).SetCancelListener(cancelListener)
            .SetOKButtonTitle(okTitle).SetCancelButtonTitle(cancelTitle)
            .Show();

    /// <summary>A builder that keeps its values, so that it can be shown again.</summary>
    public MsgBoxBuilder CreateBuilder() => new(autoReset: false);

    /// <summary>The request for one box.</summary>
    public class MsgBoxBuilder(bool autoReset)
    {
        private string? m_Title;
        private string? m_Context;
        private bool m_IsModal;
        private Action? m_OkListener;
        private Action? m_CancelListener;
        private MsgBoxUIStyle m_UIStyle;
        private string? m_OKButtonTitle;
        private string? m_CancelButtonTitle;
        private bool m_IsSpent;

        public MsgBoxBuilder SetTitle(string? title) => Set(out m_Title, title);

        public MsgBoxBuilder SetContext(string? context) => Set(out m_Context, context);

        public MsgBoxBuilder SetModal(bool isModal) => Set(out m_IsModal, isModal);

        public MsgBoxBuilder SetOkListener(Action? listener) => Set(out m_OkListener, listener);

        public MsgBoxBuilder SetCancelListener(Action? listener) => Set(out m_CancelListener, listener);

        public MsgBoxBuilder SetUIStyle(MsgBoxUIStyle style) => Set(out m_UIStyle, style);

        public MsgBoxBuilder SetOKButtonTitle(string? title) => Set(out m_OKButtonTitle, title);

        public MsgBoxBuilder SetCancelButtonTitle(string? title) => Set(out m_CancelButtonTitle, title);

        /// <summary>Clears everything but the style.</summary>
        public void Reset()
        {
            m_Title = m_Context = m_OKButtonTitle = m_CancelButtonTitle = null;
            m_OkListener = m_CancelListener = null;
            m_IsModal = false;
        }

        public void Show()
        {
            m_IsSpent = false;
            UIMgr.S.OpenTopPanel(EngineUI.MsgBoxPanel, Fill);
        }

        private void Fill(AbstractPanel opened)
        {
            // Of two requests in one frame the second fills the box at once, and the first finds the builder spent.
            if (opened is not MsgBoxPanel panel || m_IsSpent)
            {
                return;
            }

            panel.uiStyle = m_UIStyle;
            panel.title = m_Title;
            panel.context = m_Context;
            panel.okListener = m_OkListener;
            panel.cancelListener = m_CancelListener;
            panel.okButtonTitle = m_OKButtonTitle;
            panel.cancelButtonTitle = m_CancelButtonTitle;
            panel.isModal = m_IsModal;
            if (autoReset)
            {
                Reset();
                m_IsSpent = true;
            }
        }

        private MsgBoxBuilder Set<T>(out T field, T value)
        {
            field = value;
            return this;
        }
    }
}
