namespace Kavrin;

public sealed class RuntimeParamFactory : GuideFactory<RuntimeParamFactory, IRuntimeParam>;
