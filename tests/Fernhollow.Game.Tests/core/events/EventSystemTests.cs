/*
 * Tests the event bus on a private instance: listeners that change the list while an event is
 * being sent, a helper that undoes its own registrations, and the uniqueness of event ids.
 * Listeners note what they hear, so each result is an order of calls.
 */
namespace Fernhollow.Game.Tests;

public sealed class EventSystemTests : CoreTests
{
    private readonly EventSystem _bus = new();

    /// <summary>A, B and C listen; the script is what A does to the list when it first hears the event.</summary>
    [Theory]
    [InlineData("", "A B C", "A B C")]
    [InlineData("-A", "A B C", "B C")]
    [InlineData("-B", "A C", "A C")]
    [InlineData("-A -B", "A", "C")] // leaving with the next one ends the dispatch
    [InlineData("+D", "A B C D", "A B C D")]
    [InlineData("-B +B", "A C B", "A C B")]
    public void AListenerMayChangeTheListDuringADispatch(string script, string first, string second)
    {
        // The first listener to run, A, empties the queue, so the second Send meets the changed
        // list with no steps left. For "-B +B", B leaves and rejoins at the end, hence A C B at
        // once.
        var steps = new Queue<string>(script.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Dictionary<char, OnEvent> listeners = [];
        // The delegates are stored because unregistering must pass the same one that was
        // registered. D is made but not yet registered.
        foreach (var name in "ABCD")
            listeners[name] = (_, _) => Hear(name);
        foreach (var name in "ABC")
            _bus.Register(EventID.OnCoinCountAdd, listeners[name]);

        _bus.Send(24);
        Assert.Equal(first, TakeNotes());
        _bus.Send(24);
        Assert.Equal(second, TakeNotes());

        void Hear(char name)
        {
            Note(name);
            while (steps.TryDequeue(out var step))
            {
                if (step[0] == '+')
                    _bus.Register(24, listeners[step[1]]);
                else
                    _bus.UnRegister(24, listeners[step[1]]);
            }
        }
    }

    [Fact]
    public void AHelperDropsOnlyWhatTheBusAcceptedFromIt()
    {
        var helper = new EventRegisterHelper(_bus);
        _bus.Register(EventID.OnWheel, NoteKey);
        // The bus refuses this duplicate, so the helper must not remove the direct registration
        // later: OnWheel is still heard once, as key 8.
        helper.Register(EventID.OnWheel, NoteKey);
        helper.Register(EventID.OnSignOK, NoteKey);
        helper.UnRegisterAll();

        // Sending OnSignOK still gives true after its only listener left; an id that was never
        // registered gives false.
        Assert.Equal([true, true, false],
            [_bus.Send(EventID.OnWheel), _bus.Send(EventID.OnSignOK), _bus.Send(EventID.PasueGame)]);
        Assert.Equal(("8", 1), (TakeNotes(), TimesLogged("Already Register Same Event:OnWheel")));
    }

    [Fact]
    public void NoTwoIdsOnTheSharedBusCollide()
    {
        // The enums share one bus keyed by plain integers, so an equal number in two of them would
        // reach the wrong listeners.
        Type[] kinds =
            [typeof(EventID), typeof(EngineEventID), typeof(SDKEventID), typeof(CreditEventID), typeof(TaskEventId),
                typeof(GameEventID)];
        Assert.Distinct(kinds.SelectMany(kind => (int[])Enum.GetValuesAsUnderlyingType(kind)));
    }

    private void NoteKey(int key, params object[] args) => Note(key);
}
