namespace Kavrin;

/// <summary>Makes a new object for the tutorial, or none.</summary>
public delegate ITrigger? GuideTriggerCreator();

public sealed class GuideTriggerFactory : GuideFactory<GuideTriggerFactory, ITrigger>
{
    public void RegisterCreator(string name, GuideTriggerCreator creator) => AddCreator(name, () => creator());
}
