namespace Kavrin;

/// <summary>The framework's panels.</summary>
public enum EngineUI
{
    /// <summary>The base of the range; names no panel.</summary>
    Engine = 100000,
    FloatMessagePanel = 100001,
    LightMessagePanel = 100002,
    MsgBoxPanel = 100003,
    TransitionPanel = 100004,
    HighlightMaskPanel = 100005,
    GuideHandPanel = 100006,
    GuidePanel = 100007,
    MaskPanel = 100008,
    ColorFadeTransition = 100009,
    ExitPanel = 100010,
    RatePanel = 100011,
}
