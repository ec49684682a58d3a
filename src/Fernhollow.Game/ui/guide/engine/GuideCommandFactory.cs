namespace Kavrin;

/// <summary>Makes a new object for the tutorial, or none.</summary>
public delegate AbstractGuideCommand? GuideCommandCreator();

public sealed class GuideCommandFactory : GuideFactory<GuideCommandFactory, AbstractGuideCommand>
{
    public void RegisterCreator(string name, GuideCommandCreator creator) => AddCreator(name, () => creator());
}
