namespace Fernhollow.Engine;

/// <summary>What all the canvas groups around an object add up to.</summary>
internal readonly record struct GroupState(float Alpha, bool Interactable, bool BlocksRaycasts)
{
    public static readonly GroupState Outermost = new(1, true, true);

    public static GroupState Of(SceneObject? target) => target is null ? Outermost : Of(target.Parent).Within(target);

    /// <summary>The state one level down, inside <paramref name="child"/>.</summary>
    public GroupState Within(SceneObject child) => child.Get<CanvasGroup>() is { Enabled: true } group
        ? new(Alpha * Math.Clamp(group.Alpha, 0, 1), Interactable && group.Interactable, BlocksRaycasts && group.BlocksRaycasts)
        : this;
}
