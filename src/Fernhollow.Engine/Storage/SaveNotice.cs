namespace Fernhollow.Engine;

/// <summary>Something about the saved game that the player is told.</summary>
public enum SaveNotice
{
    /// <summary>Nothing can be written; <see cref="Saving.LastFailure"/> tells why.</summary>
    CannotSave,

    /// <summary>A damaged file was moved aside and the game went on without it.</summary>
    SetAside,
}
