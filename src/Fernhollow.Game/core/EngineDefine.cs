namespace Kavrin;

/// <summary>The framework's preference keys.</summary>
public static class EngineDefine
{
    /// <summary>The vibration switch: on unless 0 is stored.</summary>
    public const string BUZZ_STATE = "BuzzState";
}
