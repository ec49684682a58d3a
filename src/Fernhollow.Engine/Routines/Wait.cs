namespace Fernhollow.Engine;

/// <summary>Something that a routine can yield in order to sleep until it is done.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>The pauses that a routine can yield. A wait holds no progress, so one can be kept and yielded again.</summary>
public abstract class Wait
{
    /// <summary>Resumes after everything else in this frame.</summary>
    public static Wait EndOfFrame { get; } = new ForEndOfFrame();

    /// <summary>Resumes after this much scaled time.</summary>
    public static Wait Seconds(float seconds) => new ForTime(seconds, isScaled: true);

    /// <summary>Resumes after this much real time.</summary>
    public static Wait RealSeconds(float seconds) => new ForTime(seconds, isScaled: false);

    /// <summary>Resumes once the condition holds; at once if it already does.</summary>
    public static IWaitable Until(Func<bool> condition) => new ForCondition(condition, expected: true);

    /// <summary>Resumes once the condition fails; at once if it already does.</summary>
    public static IWaitable While(Func<bool> condition) => new ForCondition(condition, expected: false);

    internal sealed class ForTime(float seconds, bool isScaled) : Wait
    {
        public float Duration => seconds;

        public double Now => isScaled ? Time.ScaledPrecise : Time.RealPrecise;
    }

    private sealed class ForEndOfFrame : Wait;

    private sealed class ForCondition(Func<bool> condition, bool expected) : IWaitable
    {
        public bool IsDone => condition() == expected;
    }
}
