namespace Torvane.Game;

/// <summary>A marker that templates put on an object whose shader effects are looked up by it. It does nothing itself.</summary>
public sealed class CustomShaderFinder : Behaviour;
