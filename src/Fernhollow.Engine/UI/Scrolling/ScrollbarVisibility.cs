namespace Fernhollow.Engine;

/// <summary>When a scroll view shows a scrollbar.</summary>
public enum ScrollbarVisibility
{
    Permanent,

    /// <summary>Only while the content is longer than the view.</summary>
    AutoHide,

    /// <summary>Likewise, and the viewport takes the bar's room meanwhile. Both must be children of the scroll view.</summary>
    AutoHideAndExpandViewport,
}
