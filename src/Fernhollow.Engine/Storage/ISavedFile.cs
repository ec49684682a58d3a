namespace Fernhollow.Engine;

/// <summary>A file that <see cref="Saving"/> writes together with the other saved files whenever any of them changed.</summary>
public interface ISavedFile
{
    string Path { get; }

    bool HasChanges { get; }

    /// <summary>
    /// The contents to write now, or null if they cannot be made, which the file has logged; it then stays changed. Each
    /// call gives an array that nobody changes afterwards, a new one or one given before and kept as it was: the saver
    /// writes it on another thread, later, and compares it with the next contents to tell whether they are already on
    /// their way.
    /// </summary>
    byte[]? Contents();

    /// <summary>
    /// The contents last given are taken to be written: from here on the saver sees them to the disk, trying again for as
    /// long as the disk refuses them. Changes made since they were given stay.
    /// </summary>
    void Taken();
}
