namespace Kavrin;

/// <summary>What a transition does on the screen. Each of its three steps ends by reporting to the handler.</summary>
public interface ITransitionAction
{
    ITransitionHandler? transitionHandler { get; set; }

    /// <summary>True to open the next panel first, and then play the in and out steps together.</summary>
    bool transitionSameTime { get; }

    void PrepareTransition();

    /// <summary>Covers the panel that is being left.</summary>
    void TransitionIn(AbstractPanel? panel);

    /// <summary>Uncovers the panel that has been opened.</summary>
    void TransitionOut(AbstractPanel? panel);

    void OnTransitionDestroy();

    void OnNextPanelReady();
}
