namespace Kavrin;

/// <summary>Where an ad unit stands. Only an idle one, <see cref="NONE"/>, is asked to load.</summary>
public enum AdState
{
    NONE,
    Loading,
    Loaded,
    Showing,
    Failed,
}
