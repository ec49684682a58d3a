namespace Fernhollow.Engine;

/// <summary>The frame's view of time, in seconds. It stands still within a frame.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a stall does not make everything jump.</summary>
    public const float MaxDelta = 0.25f;

    /// <summary>How fast scaled time runs; 0 pauses it.</summary>
    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>The length of this frame in scaled time.</summary>
    public static float Delta { get; private set; }

    /// <summary>The length of this frame, whatever the scale.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since the game started.</summary>
    public static float Scaled => (float)ScaledPrecise;

    /// <summary>Real time since the game started, with stalls and pauses but without suspensions.</summary>
    public static float Real => (float)RealPrecise;

    public static double ScaledPrecise { get; private set; }

    public static double RealPrecise { get; private set; }

    public static int FrameCount { get; private set; }

    internal static void Start()
    {
        Scale = 1;
        Delta = UnscaledDelta = 0;
        ScaledPrecise = RealPrecise = 0;
        FrameCount = 0;
    }

    internal static void BeginFrame(double elapsed)
    {
        FrameCount++;
        UnscaledDelta = MathF.Min((float)elapsed, MaxDelta);
        Delta = Application.IsSuspended ? 0 : UnscaledDelta * Scale;
        ScaledPrecise += Delta;
        PassRealTime(elapsed);
    }

    internal static void PassRealTime(double elapsed)
    {
        if (!Application.IsSuspended)
            RealPrecise += elapsed;
    }
}
