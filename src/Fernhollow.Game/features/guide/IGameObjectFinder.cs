namespace Torvane.Game;

/// <summary>Marks the runtime parameters that find scene objects.</summary>
public interface IGameObjectFinder;
