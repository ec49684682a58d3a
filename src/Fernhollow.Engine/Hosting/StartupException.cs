namespace Fernhollow.Engine;

/// <summary>A reason why the game cannot start, as one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
