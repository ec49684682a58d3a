namespace Torvane.Game;

/// <summary>A command line that cannot be followed. The message is one sentence for whoever typed it.</summary>
public sealed class UsageException(string message) : Exception(message);
