namespace Kavrin;

/// <summary>Starts a change from one panel to the next behind a cover.</summary>
public static class TransitionHelper
{
    public static OpenParam CreateBuilder() => new();

    /// <summary>One request for a transition.</summary>
    public sealed class OpenParam
    {
        /// <summary>The panel being left.</summary>
        public AbstractPanel? prePanel { get; private set; }

        /// <summary>The panel to open; below 0 for none.</summary>
        public int nextPanelUIID { get; private set; } = -1;

        /// <summary>Closes the panel being left once the cover is in.</summary>
        public bool needClosePrePanel { get; private set; }

        /// <summary>The next panel's open arguments.</summary>
        public object[] args { get; private set; } = [];

        /// <summary>What the cover does; without one the cover panel acts itself.</summary>
        public ITransitionAction? action { get; private set; }

        public OpenParam SetPrePanel(AbstractPanel? panel)
        {
            prePanel = panel;
            return this;
        }

        public OpenParam SetNextPanelUIID<T>(T uiID) where T : IConvertible
        {
            nextPanelUIID = uiID.ToInt32(null);
            return this;
        }

        public OpenParam SetNeedClosePrePanel(bool close)
        {
            needClosePrePanel = close;
            return this;
        }

        public OpenParam SetOpenParam(params object[] arguments)
        {
            args = arguments;
            return this;
        }

        public OpenParam SetTransitionAction(ITransitionAction? transitionAction)
        {
            action = transitionAction;
            return this;
        }

        /// <summary>Opens the cover that is registered as <see cref="EngineUI.TransitionPanel"/>.</summary>
        public void Open() => UIMgr.S.OpenTopPanel(EngineUI.TransitionPanel, null, this);
    }
}
