namespace Kavrin;

public sealed class GuideTriggerFactory : GuideFactory<GuideTriggerFactory, ITrigger>;
