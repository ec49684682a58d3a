namespace Pontil;

/// <summary>The encodings in which a server may offer a sound.</summary>
public enum AudioType
{
    WAV,
    OGG,
    MPEG,
}
