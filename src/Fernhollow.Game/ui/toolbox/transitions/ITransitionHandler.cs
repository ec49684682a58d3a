namespace Kavrin;

/// <summary>Runs a transition, moving on whenever its <see cref="ITransitionAction"/> reports a finished step.</summary>
public interface ITransitionHandler
{
    /// <summary>The cover.</summary>
    AbstractPanel transitionPanel { get; }

    void OnTransitionPrepareFinish();

    void OnTransitionInFinish();

    void OnTransitionOutFinish();
}
