namespace Marrowby.Game.Common;

/// <summary>A level or configuration file that cannot be used; the message names the file and the reason.</summary>
public sealed class DataFileException(string path, string reason) : Exception($"Cannot use \"{path}\": {reason}");
