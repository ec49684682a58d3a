namespace Fernhollow.Engine;

/// <summary>
/// A method that runs across frames. It may yield null for the next frame, a <see cref="Wait"/>, an
/// <see cref="IWaitable"/> such as another routine, or an <see cref="IEnumerator"/> to run that in its place.
/// </summary>
public sealed class Routine : IWaitable
{
    // Keeps a wait of exactly N frames from spilling into one more through rounding.
    private const double TimeTolerance = 1e-5;

    private readonly Stack<IEnumerator> _callers = new();
    private IEnumerator _current;
    private object? _waitingFor;
    private int _yieldFrame;
    private double _deadline;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Body = _current = body;
    }

    /// <summary>True once the routine has ended, thrown or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal Behaviour Owner { get; }

    internal IEnumerator Body { get; }

    internal bool AwaitsEndOfFrame => _waitingFor == Wait.EndOfFrame;

    public void Stop() => IsDone = true;

    /// <summary>Runs up to the next wait.</summary>
    internal void Resume() => Step(onlyIfDue: false);

    internal void ResumeIfDue() => Step(onlyIfDue: true);

    private void Step(bool onlyIfDue)
    {
        try
        {
            if (!onlyIfDue || IsDue())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            IsDone = true;
            EngineLog.Exception(exception);
        }
    }

    private bool IsDue() => _waitingFor switch
    {
        IWaitable waitable => waitable.IsDone,
        Wait.ForTime time => Time.FrameCount > _yieldFrame && time.Now >= _deadline - TimeTolerance,
        _ => Time.FrameCount > _yieldFrame && !AwaitsEndOfFrame,
    };

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!_current.MoveNext())
            {
                if (_callers.TryPop(out var caller))
                    _current = caller;
                else
                    IsDone = true;
            }
            else if (_current.Current is IEnumerator nested)
            {
                _callers.Push(_current);
                _current = nested;
            }
            else if (_current.Current is not IWaitable { IsDone: true })
            {
                BeginWait(_current.Current);
                return;
            }
        }
    }

    private void BeginWait(object? yielded)
    {
        _waitingFor = yielded;
        _yieldFrame = Time.FrameCount;
        if (yielded is Wait.ForTime time)
            _deadline = time.Now + time.Duration;
    }
}
