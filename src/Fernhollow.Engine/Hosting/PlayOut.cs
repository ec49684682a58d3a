namespace Fernhollow.Engine;

/// <summary>
/// Play that the player has seen begin and that must end before the game pauses, quits or moves on, because only its end
/// makes what it started whole. The loop then plays it out at once: undrawn frames of the usual length, by the same rules and
/// the same chances as on screen, with no input.
/// </summary>
public static class PlayOut
{
    /// <summary>The most game time that one play-out runs, so that play which never ends cannot hold a pause or a quit up.</summary>
    public const double MaxSeconds = 300;

    private static Func<bool>? _isUnderWay;
    private static Action? _next;

    static PlayOut() => Statics.OnReset(Reset);

    /// <summary>True during the frames of a play-out.</summary>
    public static bool IsRunning { get; internal set; }

    /// <summary>Names the play that must end first, for as long as it says that it is under way; null names none.</summary>
    public static void Require(Func<bool>? isUnderWay) => _isUnderWay = isUnderWay;

    /// <summary>
    /// Plays out what is under way once this frame has ended, then does <paramref name="next"/>; with nothing under way,
    /// does it at once.
    /// </summary>
    public static void Then(Action next)
    {
        if (IsDue)
            _next += next;
        else
            next();
    }

    /// <summary>Whether there is play to finish; a paused or suspended game, whose routines stand still, has none that could end.</summary>
    internal static bool IsDue => !Application.IsPaused && _isUnderWay?.Invoke() == true;

    /// <summary>What waits for the play-out of this frame, taken once.</summary>
    internal static Action? TakeNext()
    {
        var next = _next;
        _next = null;
        return next;
    }

    private static void Reset()
    {
        _isUnderWay = null;
        _next = null;
        IsRunning = false;
    }
}
