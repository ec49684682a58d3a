namespace Torvane.Game;

/// <summary>A marker that a scene may carry beside a node that a guide watches. It does nothing by itself.</summary>
public sealed class CustomUINodeVisibleTrigger : Behaviour;
