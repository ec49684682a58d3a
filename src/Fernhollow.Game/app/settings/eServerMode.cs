namespace Kavrin;

/// <summary>Where the game's server runs.</summary>
public enum eServerMode
{
    kLocal,
    kRemote,
}
