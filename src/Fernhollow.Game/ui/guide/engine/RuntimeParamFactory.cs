namespace Kavrin;

/// <summary>Makes a new object for the tutorial, or none.</summary>
public delegate IRuntimeParam? RuntimeParamCreator();

public sealed class RuntimeParamFactory : GuideFactory<RuntimeParamFactory, IRuntimeParam>
{
    public void RegisterCreator(string name, RuntimeParamCreator creator) => AddCreator(name, () => creator());
}
