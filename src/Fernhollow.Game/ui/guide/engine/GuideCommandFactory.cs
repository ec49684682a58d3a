namespace Kavrin;

public sealed class GuideCommandFactory : GuideFactory<GuideCommandFactory, AbstractGuideCommand>;
