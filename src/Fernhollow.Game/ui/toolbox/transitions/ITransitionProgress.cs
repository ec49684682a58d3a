namespace Kavrin;

/// <summary>For a transition that can tell how far it has got.</summary>
public interface ITransitionProgress
{
    float GetTransitionProgress();
}
