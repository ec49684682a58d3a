/*
 * Tests the list, search tree, state machine, command sequence, skill system and entity manager
 * apart from any scene. The small classes at the end plug into the last four and report each
 * callback through Note, so a single string shows both which callbacks ran and in what order. Time
 * passes only when a test calls an update or tick itself.
 */
using static Fernhollow.Game.Tests.WorkedValues;

namespace Fernhollow.Game.Tests;

public sealed class StructureTests : CoreTests
{
    [Fact]
    public void AListRemovesByValueAndByIndex()
    {
        var list = new SCLinkedList<int>();
        Array.ForEach([1, 2, 3, 4], list.InsertTail);
        // Removing 1 leaves 2, 3, 4, so index 3 is out of range and refused. Index 1 then takes
        // out the 3, and -1 takes off the head, leaving just 4.
        Gives(new[] { list.Remove(1), list.Remove(9), list.RemoveAt(3), list.RemoveAt(1), list.RemoveAt(-1) },
            "True|False|False|True|True");

        var rest = list.Iterator();
        Assert.Equal((4, false), (rest.Next, rest.HasNext));
    }

    [Fact]
    public void ATreeStaysOrderedWhicheverElementIsRemoved()
    {
        // Two elements score 3 and differ only by id, so removal must take the very one given.
        Scored[] elements = [.. new[] { 5, 3, 8, 3, 7, 9, 1, 4 }.Select((score, id) => new Scored(score, id))];
        foreach (var removed in elements)
        {
            // A fresh tree for each removal tries it at every place that the elements take.
            var tree = new SCBinarySearchTree<Scored>();
            tree.Insert(elements);
            tree.Remove(removed);

            List<Scored> visited = [];
            tree.Accept(visited.Add);
            // OrderBy keeps equal scores in their given order, so the tree must also visit them in
            // order of insertion.
            Assert.Equal(elements.Except([removed]).OrderBy(element => element.SortScore), visited);
        }

        var empty = new SCBinarySearchTree<Scored>();
        // A null element and a null array are each logged and leave the tree empty.
        empty.Insert((Scored?)null);
        empty.Insert((Scored[]?)null);
        Assert.Equal((2, false), (TimesLogged("BinarySearchTree Not Support Insert Null Object"), empty.Iterator().HasNext));
    }

    [Fact]
    public void AMachineSwitchesRevertsAndRunsItsGlobalStateFirst()
    {
        var machine = new FSMStateMachine<Action<string>>(Note) { stateFactory = new(alwaysCreate: false) };
        foreach (var name in "ABG")
            machine.stateFactory.RegisterCreator(name, () => new NamedState(name));
        machine.stateFactory.RegisterCreator('Z', null);
        // The first creator for an id stays: no X appears in the notes below.
        machine.stateFactory.RegisterCreator('B', () => new NamedState('X'));

        machine.SetCurrentStateByID('A');
        // Setting the state that is already current neither leaves nor enters it again.
        machine.SetCurrentStateByID('A');
        machine.SetCurrentStateByID('B');
        // An unknown id is logged and B stays current, so the machine can still revert from B to
        // A.
        machine.SetCurrentStateByID('Z');
        // The global state is entered beside the current one, without an exit note for B.
        machine.SetGlobalStateByID('G');
        machine.RevertToPreviousState();
        machine.UpdateState(1);
        Assert.Equal(("+A -A +B +G -B +A G A", 1), (TakeNotes(), TimesLogged("Not Find State By ID:Z")));
        Assert.Equal(1, TimesLogged("Can not register null State Creator."));
    }

    [Fact]
    public void ASequenceWaitsForEveryJoinedCommand()
    {
        var commands = "abcd".Select(name => new Command(() => Note(name))).ToArray();
        var sequence = new CommandSequence().Append(commands[0]).Append(commands[1]).Join(commands[2]).Append(commands[3]);
        sequence.SetCommandNodeEventListener(_ => Note("end"));
        sequence.Start();
        // Finishing a starts b and c together. Finishing b starts nothing, because c is still
        // running; d follows once c is done, and the end is reported after d.
        foreach (var command in commands)
        {
            Note("/");
            command.Finish();
        }
        Assert.Equal("a / b c / / d / end", TakeNotes());
    }

    [Fact]
    public void ASkillRunsUntilItStopsItselfAndMayBeReleasedAgain()
    {
        var (system, skill) = (new AbstractSkillSystem(), new TwoSecondSkill(Note));
        // A skill that is still running cannot be released a second time.
        Assert.Equal([true, false], [system.ReleaseSkill(skill, null), system.ReleaseSkill(skill, null)]);
        // The paused update adds no time, so the skill reaches 2 seconds on the third round and
        // stops itself.
        foreach (var isPaused in new[] { false, true, false })
        {
            system.isPause = isPaused;
            system.Update(1);
        }

        Assert.True(system.ReleaseSkill(skill, null));
        // The run time starts again from zero, so this notes 1 and the skill is still running when
        // all are removed.
        system.Update(1);
        system.RemoveAllSkill();
        system.Update(1);
        Assert.Equal("1 2 removed 1 removed", TakeNotes());
    }

    [Fact]
    public void AnEntityStartsTicksAndLeavesWithoutCostingTheNextItsTick()
    {
        EntityBase[] entities = [new(), new(), new()];
        foreach (var entity in entities)
            entity.AddComponent(new Reporter(Note));

        // Entity 0 goes before its first tick, so it is told of its end without ever having
        // started.
        EntityBase.DestorySelf(entities[0]);
        EntityMgr.S.Tick(1);
        EntityBase.DestorySelf(entities[1]);
        // The first tick only started the components. In this one entity 2 must still get its turn
        // although entity 1 has just left the place before it.
        EntityMgr.S.Tick(1);
        Assert.Equal("-0 +1 +2 -1 2", TakeNotes());
    }

    /// <summary>
    /// As a record it compares by value, so the id is what lets Except tell equal scores apart.
    /// </summary>
    private sealed record Scored(float SortScore, int Id) : IBinarySearchTreeElement;

    private sealed class NamedState(char name) : FSMState<Action<string>>
    {
        public override void Enter(Action<string> note) => note($"+{name}");

        public override void Execute(Action<string> note, float dt) => note($"{name}");

        public override void Exit(Action<string> note) => note($"-{name}");
    }

    /// <summary>
    /// Starting only reports, and finishing is left to the test, which can thus hold a command open
    /// while others wait.
    /// </summary>
    private sealed class Command(Action started) : CommandNode
    {
        public override void Start() => started();

        public void Finish() => FinishCommand();
    }

    private sealed class TwoSecondSkill(Action<object> note) : AbstractSkill
    {
        protected override void OnSkillUpdate(float deltaTime)
        {
            note(runTime);
            if (runTime >= 2)
                StopSelf();
        }

        protected override void OnSkillRemove() => note("removed");
    }

    private sealed class Reporter(Action<object> note) : BaseComponent
    {
        public override void Start() => note($"+{m_Owner.EntityID}");

        public override void Tick(float deltaTime) => note(m_Owner.EntityID);

        public override void OnDestory() => note($"-{m_Owner.EntityID}");
    }
}
