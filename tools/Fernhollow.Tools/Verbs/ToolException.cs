namespace Fernhollow.Tools;

/// <summary>Something that the tool or the headless player was asked for and could not do. The message says why.</summary>
public sealed class ToolException(string message, Exception? cause = null) : Exception(message, cause);
