namespace Kavrin;

/// <summary>
/// A panel that shows and hides through the animated element which bears its name. Hiding does not close it: a subclass
/// calls <c>CloseSelfPanel</c> from <see cref="OnPanelHideComplete"/>.
/// </summary>
public class AbstractAnimPanel : AbstractPanel
{
    private readonly Dictionary<string, Action> m_ShowSubElementCalls = [];
    private readonly Dictionary<string, Action> m_HideSubElementCalls = [];

    /// <summary>Plays the hide animation of this instance alone; another of the same panel may be open beneath it.</summary>
    public void HideSelfWithAnim() => OwnElements().ForEach(element => element.Hide());

    /// <summary>Shows a named part of the panel, and calls back when its animation has ended.</summary>
    public void ShowSubElements(string elementName, Action? onShown = null)
    {
        foreach (var element in SubElements(elementName, visible: false))
        {
            ReplaceCall(m_ShowSubElementCalls, elementName, element.InFinished, onShown);
            element.Show();
        }
    }

    /// <summary>Hides a named part of the panel, and calls back when its animation has ended.</summary>
    public void HideSubElements(string elementName, Action? onHidden = null)
    {
        foreach (var element in SubElements(elementName, visible: true))
        {
            ReplaceCall(m_HideSubElementCalls, elementName, element.OutFinished, onHidden);
            element.Hide();
        }
    }

    protected override void OnUIInit()
    {
        AnimEvtIntegration(on: true);
        foreach (var element in Owner.GetAllInChildren<AnimatedElement>())
        {
            element.StartHidden = true;
            element.AnimateAtStart = false;
            element.Initialize();
        }
    }

    protected override void OnOpen() => OwnElements().ForEach(element => element.Show());

    protected override void BeforDestroy()
    {
        base.BeforDestroy();
        AnimEvtIntegration(on: false);
        m_ShowSubElementCalls.Clear();
        m_HideSubElementCalls.Clear();
    }

    protected virtual void OnPanelShowBegin() => Log.i(uiName + " show in");

    protected virtual void OnPanelShowComplete() => Log.i(uiName + " end in");

    protected virtual void OnPanelHideBegin() => Log.i(uiName + " show out");

    protected virtual void OnPanelHideComplete() => Log.i(uiName + " end out");

    private static void ReplaceCall(Dictionary<string, Action> calls, string elementName, Signal finished, Action? call)
    {
        if (calls.Remove(elementName, out var old))
        {
            finished.Remove(old);
        }

        if (call != null)
        {
            calls.Add(elementName, call);
            finished.Add(call);
        }
    }

    private List<AnimatedElement> ElementsNamed(string elementName) =>
        Owner.GetAllInChildren<AnimatedElement>().FindAll(element => element.ElementName == elementName);

    private List<AnimatedElement> OwnElements() => ElementsNamed(uiName);

    private List<AnimatedElement> SubElements(string elementName, bool visible) =>
        elementName == uiName
            ? []
            : ElementsNamed(elementName).FindAll(element => element.Owner != Owner && element.IsVisible == visible);

    private void AnimEvtIntegration(bool on)
    {
        if (Owner.Get<AnimatedElement>() is not { } element)
        {
            return;
        }

        Action<Signal, Action> hook = on ? (signal, call) => signal.Add(call) : (signal, call) => signal.Remove(call);
        hook(element.InStarted, OnPanelShowBegin);
        hook(element.InFinished, OnPanelShowComplete);
        hook(element.OutStarted, OnPanelHideBegin);
        hook(element.OutFinished, OnPanelHideComplete);
    }
}
