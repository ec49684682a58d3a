namespace Fernhollow.Engine;

public abstract partial class Tween
{
    private static readonly List<Tween> Running = [];

    static Tween() => Statics.OnReset(() =>
    {
        Running.Clear();
        DefaultEase = Ease.Linear;
    });

    /// <summary>How many tweens are playing or waiting to.</summary>
    public static int RunningCount => Running.Count;

    /// <summary>The curve of tweens that name none.</summary>
    public static Ease DefaultEase { get; set; } = Ease.Linear;

    /// <summary>Hands <paramref name="set"/> a number that runs from one value to another.</summary>
    public static ValueTween Value(float from, float to, float duration, Action<float> set) =>
        Value(() => from, to, duration, set);

    /// <summary>Runs a number from whatever <paramref name="get"/> returns when the tween starts.</summary>
    public static ValueTween Value(Func<float> get, float to, float duration, Action<float> set) =>
        new(null, () => new Vector4(get()), value => set(value.X), new Vector4(to), duration);

    /// <summary>Only takes time, then calls <paramref name="then"/>.</summary>
    public static Tween Delay(float seconds, Action? then = null) => new CurveTween(null, seconds, null) { Completed = then };

    public static TweenSequence Sequence() => new();

    /// <summary>Kills the tweens of <paramref name="target"/>, and the sequences that hold one.</summary>
    public static void KillAll(object target)
    {
        foreach (var tween in Running)
        {
            if (tween.IsRunningFor(target))
                tween.Kill();
        }
    }

    /// <summary>Completes the tweens of <paramref name="target"/>, but none that their completion calls start.</summary>
    public static void CompleteAll(object target)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsRunningFor(target))
                Running[i].Complete();
        }
    }

    public static bool IsTweening(object target)
    {
        foreach (var tween in Running)
        {
            if (tween.IsRunningFor(target))
                return true;
        }

        return false;
    }

    /// <summary>Advances every tween by one frame; those made meanwhile wait for the next.</summary>
    internal static void UpdateAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Advance();
        Running.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private bool IsRunningFor(object target) => IsActive && !IsNested && BelongsTo(target);

    private void Advance()
    {
        if (HasLostTarget)
            Kill();
        if (!IsActive || IsNested || IsPaused)
            return;

        try
        {
            _elapsed += IsUnscaled ? Time.UnscaledDelta : Time.Delta;
            Seek(_elapsed);
        }
        catch (Exception exception)
        {
            Kill();
            EngineLog.Exception(exception);
        }
    }
}
