namespace Fernhollow.Engine;

/// <summary>Chainable settings of a tween, to be made in the frame that creates it.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T WithEase(Ease ease, float amplitude = Easing.DefaultAmplitude, float period = Easing.DefaultPeriod)
        {
            (tween.Ease, tween.Amplitude, tween.Period) = (ease, amplitude, period);
            return tween;
        }

        /// <summary>Waits before the first pass.</summary>
        public T WithDelay(float seconds)
        {
            tween.StartDelay = MathF.Max(seconds, 0);
            return tween;
        }

        /// <summary>Plays <paramref name="count"/> passes, or endlessly for <see cref="Tween.Forever"/>.</summary>
        public T WithLoops(int count, LoopMode mode = LoopMode.Restart)
        {
            (tween.Loops, tween.LoopMode) = (count < 0 ? Tween.Forever : Math.Max(count, 1), mode);
            return tween;
        }

        /// <summary>Ties the tween to an object or component: it dies with it and can be killed through it.</summary>
        public T WithTarget(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Runs in real time, whatever the time scale.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Calls <paramref name="action"/> once, when the delay is over.</summary>
        public T OnStart(Action? action)
        {
            tween.Started += action;
            return tween;
        }

        public T OnUpdate(Action? action)
        {
            tween.Updated += action;
            return tween;
        }

        /// <summary>Calls <paramref name="action"/> at the end of each pass.</summary>
        public T OnLoop(Action? action)
        {
            tween.PassEnded += action;
            return tween;
        }

        public T OnComplete(Action? action)
        {
            tween.Completed += action;
            return tween;
        }
    }
}
