namespace Fernhollow.Engine;

/// <summary>While it is enabled, the graphics of the canvas on its object take the pointer.</summary>
public sealed class Raycaster : Component;
