namespace Fernhollow.Engine;

/// <summary>
/// A change that plays out over time. It starts with the next tween update after it is made, so it can be set up
/// through <see cref="TweenOptions"/> first, and it dies with its target.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    // Frame times add up with rounding errors, which must not cost a tween an extra frame.
    private const double Tolerance = 1e-5;

    private double _elapsed;
    private int _pass;
    private bool _hasStarted;
    private bool _isUnderWay;

    private protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = MathF.Max(duration, 0);
        Running.Add(this);
    }

    /// <summary>What the tween belongs to: it can be killed through it, and dies when that is destroyed.</summary>
    public object? Target { get; internal set; }

    /// <summary>The length of one pass, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True once the tween has reached its end.</summary>
    public bool IsComplete { get; private set; }

    public bool IsPaused { get; set; }

    internal Ease Ease { get; set; } = DefaultEase;
    internal float Amplitude { get; set; } = Easing.DefaultAmplitude;
    internal float Period { get; set; } = Easing.DefaultPeriod;
    internal float StartDelay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsNested { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? PassEnded { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>Seconds from creation to completion, for a tween that ends.</summary>
    internal float TotalDuration => StartDelay + Duration * Loops;

    internal virtual bool HasLostTarget => Target is IDestroyable { IsDestroyed: true };

    /// <summary>Stops the tween where it stands, without its completion call.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and runs the completion call. An endless tween has no end and is only killed.</summary>
    public void Complete()
    {
        if (IsActive && Loops != Forever && !HasLostTarget)
            Seek(TotalDuration);
        Kill();
    }

    internal virtual bool BelongsTo(object target) => ReferenceEquals(Target, target);

    /// <summary>Shows the state at <paramref name="time"/> seconds after creation and makes the calls due on the way.</summary>
    internal void Seek(double time)
    {
        time -= StartDelay;
        if (time < -Tolerance)
        {
            Rewind();
            return;
        }

        Begin();
        var isOver = Loops != Forever && time >= (double)Duration * Loops - Tolerance;
        if (isOver && IsComplete)
            return;

        var pass = isOver ? Loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        FinishPassesBefore(pass);
        if (!IsActive)
            return;

        Show(isOver || Duration == 0 ? 1 : (float)(time / Duration - pass));
        Updated?.Invoke();
        IsComplete = isOver && IsActive;
        if (IsComplete)
            End();
    }

    /// <summary>Returns to the start without any calls, ready to play again from the same values.</summary>
    internal void Rewind()
    {
        if (!_isUnderWay)
            return;
        _isUnderWay = IsComplete = false;
        _pass = 0;
        Restart();
    }

    /// <summary>Reads the start values; called once, when the delay is over.</summary>
    private protected virtual void Capture() { }

    /// <summary>Shows eased <paramref name="progress"/>, which some curves take beyond 0..1.</summary>
    private protected abstract void Apply(float progress);

    private protected virtual void Restart() => Apply(0);

    private void Begin()
    {
        _isUnderWay = true;
        if (_hasStarted)
            return;
        _hasStarted = true;
        Capture();
        Started?.Invoke();
    }

    private void FinishPassesBefore(int pass)
    {
        for (; _pass < pass && IsActive; _pass++)
        {
            Show(1);
            PassEnded?.Invoke();
            if (IsActive && LoopMode == LoopMode.Restart)
                Restart();
        }

        _pass = pass;
    }

    private void Show(float t)
    {
        var isBackwards = LoopMode == LoopMode.Yoyo && _pass % 2 == 1;
        Apply(Ease.Evaluate(isBackwards ? 1 - t : t, Amplitude, Period));
    }

    private void End()
    {
        // A step of a sequence may be played again by the sequence's next pass.
        if (!IsNested)
            Kill();
        PassEnded?.Invoke();
        Completed?.Invoke();
    }
}
