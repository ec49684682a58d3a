namespace Fernhollow.Engine;

/// <summary>A component that places or sizes rectangles whenever what it depends on has changed.</summary>
public abstract class LayoutController : Component
{
    /// <summary>Brings the layout up to date; true if that took any work.</summary>
    internal abstract bool Refresh();

    protected override void OnEnable() => Layouts.Register(this);

    protected override void OnDisable() => Layouts.Unregister(this);
}
