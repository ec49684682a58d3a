namespace Fernhollow.Engine;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum MovementType
{
    /// <summary>Scrolls on past them.</summary>
    Unrestricted,

    /// <summary>Gives a little and springs back.</summary>
    Elastic,

    /// <summary>Stops dead.</summary>
    Clamped,
}
