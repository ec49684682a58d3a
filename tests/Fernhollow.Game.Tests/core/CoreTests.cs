namespace Fernhollow.Game.Tests;

/// <summary>A bare game, and a list in which a test's callbacks note that they ran.</summary>
public abstract class CoreTests : IDisposable
{
    private readonly List<object> _notes = [];

    /// <summary>The clock starts on Monday, 4 May 2026 at 09:00 UTC, in a zone seven hours ahead.</summary>
    protected TestGame Game { get; } = TestGame.Bare(host => host with
    {
        Clock = new SimulatedClock(
            SimulatedClock.DefaultStart, TimeZoneInfo.CreateCustomTimeZone("+7", TimeSpan.FromHours(7), "+7", "+7")),
    });

    public virtual void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}.");

    protected void Note(object note) => _notes.Add(note);

    /// <summary>The notes since the last call, joined by spaces.</summary>
    protected string TakeNotes()
    {
        var notes = string.Join(' ', _notes);
        _notes.Clear();
        return notes;
    }

    protected int TimesLogged(string words) => Game.Log.Count(entry => entry.Message.Contains(words));
}
