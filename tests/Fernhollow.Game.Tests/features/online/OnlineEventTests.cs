/*
 * Tests the event bus on an instance of its own, with listeners that write notes, so the notes
 * show who heard a send and in what order. The cases are a repeated registration, a list that
 * changes during a send, and keys without listeners.
 */
namespace Fernhollow.Game.Tests;

public sealed class OnlineEventTests : CoreTests
{
    private readonly OnlineEvent _bus = new();

    [Fact]
    public void ASecondRegistrationIsRefusedAndHeardOnce()
    {
        Assert.True(_bus.Register(OnlineEventId.RefreshShow, NoteKey));
        // Both calls create a delegate from the same method and object. Such delegates are equal,
        // which is how the bus can know the second one.
        Assert.False(_bus.Register(OnlineEventId.RefreshShow, NoteKey));

        Assert.True(_bus.Send(OnlineEventId.RefreshShow));
        Assert.Equal(("61331101", 1), (TakeNotes(), TimesLogged("Already Register Same Event:RefreshShow")));
    }

    [Fact]
    public void AListenerThatLeavesDuringASendLetsTheOthersHearIt()
    {
        OnlineEvent.Event? leaver = null;
        leaver = (_, _) =>
        {
            Note("A");
            _bus.UnRegister(OnlineEventId.SignInStateChange, leaver!);
        };
        _bus.Register(OnlineEventId.SignInStateChange, leaver);
        _bus.Register(OnlineEventId.SignInStateChange, (_, _) =>
        {
            Note("B");
            // A listener added during a send is still reached by that send. In the second send B
            // adds an equal delegate, which is refused, so C is heard once.
            _bus.Register(OnlineEventId.SignInStateChange, (_, _) => Note("C"));
        });

        _bus.Send(OnlineEventId.SignInStateChange);
        Assert.Equal("A B C", TakeNotes());
        _bus.Send(OnlineEventId.SignInStateChange, "twice");
        Assert.Equal("B C", TakeNotes());
    }

    [Fact]
    public void AKeyNobodyListenedToReportsFalse()
    {
        Assert.False(_bus.Send(OnlineEventId.SignInStateChange));
        _bus.Register(OnlineEventId.SignInStateChange, NoteKey);
        _bus.UnRegister(OnlineEventId.SignInStateChange, NoteKey);
        _bus.UnRegister(OnlineEventId.RefreshShow, NoteKey);

        // A key whose last listener has left reports the same as one that never had any.
        Assert.Equal([true, false], [_bus.Send(OnlineEventId.SignInStateChange), _bus.Send(OnlineEventId.RefreshShow)]);
        Assert.Equal("", TakeNotes());
    }

    private void NoteKey(int key, params object[] args) => Note(key);
}
