namespace Fernhollow.Engine;

/// <summary>Tweens, pauses and calls on one time line. Set a tween up fully before adding it.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;
    private float _shownTime;

    internal TweenSequence() : base(null, 0) => Ease = Ease.Linear;

    internal override bool HasLostTarget => base.HasLostTarget || _steps.Exists(static step => step.Tween.HasLostTarget);

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public TweenSequence Then(Tween tween) => At(_lastStart = Duration, tween);

    /// <summary>Plays <paramref name="tween"/> alongside the one last added with <see cref="Then"/>.</summary>
    public TweenSequence With(Tween tween) => At(_lastStart, tween);

    public TweenSequence Wait(float seconds) => Then(Delay(seconds));

    public TweenSequence Call(Action action) => Then(Delay(0, action));

    /// <summary>Plays <paramref name="tween"/> from <paramref name="time"/> seconds into the sequence.</summary>
    public TweenSequence At(float time, Tween tween)
    {
        if (tween.Loops == Forever)
            throw new ArgumentException("A sequence can't hold an endless tween; loop the sequence instead.", nameof(tween));

        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    internal override bool BelongsTo(object target)
    {
        foreach (var step in _steps)
        {
            if (step.Tween.BelongsTo(target))
                return true;
        }

        return base.BelongsTo(target);
    }

    private protected override void Apply(float progress)
    {
        // Steps may share a value, so they are visited in the direction of travel and the latest one has the last word.
        var time = progress * Duration;
        var isBackwards = time < _shownTime;
        _shownTime = time;
        for (var i = 0; i < _steps.Count && IsActive; i++)
        {
            var (start, tween) = _steps[isBackwards ? _steps.Count - 1 - i : i];
            if (tween.IsActive && !tween.HasLostTarget)
                tween.Seek(time - start);
        }
    }

    private protected override void Restart()
    {
        _shownTime = 0;
        for (var i = _steps.Count - 1; i >= 0; i--)
            _steps[i].Tween.Rewind();
    }
}
