namespace Kavrin;

/// <summary>Whom the build is for. Only <see cref="DebugMode"/> has the debug keys.</summary>
public enum APP_MODE
{
    DebugMode,
    TestMode,
    ReleaseMode,
}
