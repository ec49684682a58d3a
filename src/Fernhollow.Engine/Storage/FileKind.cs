namespace Fernhollow.Engine;

/// <summary>What a name in the file system holds.</summary>
public enum FileKind
{
    /// <summary>Nothing: not the name, or not a folder on its way, or nothing at the end of its link.</summary>
    Missing,

    /// <summary>A plain file, or a link to one.</summary>
    File,

    Folder,

    /// <summary>A named pipe: opening one waits for ever for its other end.</summary>
    Pipe,

    /// <summary>A device or a socket: reading one may never end, or never begin.</summary>
    Special,

    /// <summary>A name that the system will not look up: too long, through a file, or in a folder that may not be read.</summary>
    Refused,

    /// <summary>A symbolic link, told only where links are not followed (<see cref="FileKinds.OfName"/>).</summary>
    Link,
}
