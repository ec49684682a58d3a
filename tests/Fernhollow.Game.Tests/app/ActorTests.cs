/*
 * Checks how an actor wakes, starts, updates and destroys the parts added to it, and which parts
 * it refuses. The parts write each callback, with their class name, into one list that the test
 * owns, so the order of that list is the evidence. The tests add parts and step the engine by hand
 * to decide what falls into which frame.
 */
namespace Fernhollow.Game.Tests;

public sealed class ActorTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Bare();
    private readonly List<string> m_Calls = [];

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void ALatePartCatchesUpAndPartsUpdateFromTheHighestOrder()
    {
        var actor = new SceneObject().Add<AbstractModuleMgr>();
        actor.AddCom(new Early(m_Calls));
        m_Game.Step();
        // Drops what Early noted while it woke and ran its first frame, so the list shows only the
        // late part catching up and the frame that both share.
        m_Calls.Clear();

        actor.AddCom(new Part(m_Calls));
        m_Game.Step();
        actor.Owner.DestroyNow();

        Assert.Equal(["Part awake", "Part start", "Early update", "Part update", "Part destroy", "Early destroy"], m_Calls);
    }

    [Fact]
    public void ASecondPartOfOneClassIsRefusedAndASubclassIsNot()
    {
        var actor = new SceneObject("Actor").Add<AbstractModuleMgr>();
        var (first, subclass) = (new Part(m_Calls), new Early(m_Calls));

        actor.AddCom(first);
        actor.AddCom(new Part(m_Calls));
        actor.AddCom(subclass);

        Assert.True(m_Game.HasLogged("Already Add Component:Actor"));
        Assert.Same(first, actor.GetModule(nameof(Part)));
        // Both are a Part and the plain one came first, yet the lookup by type gives the subclass,
        // whose order is higher; the lookup by name finds the exact class.
        Assert.Same(subclass, actor.GetCom<Part>());
    }

    [Fact]
    public void AWakingActorRefusesAgainAPartAddedBeforeAndKeepsEachPartsClassName()
    {
        var owner = new SceneObject("Actor");
        owner.SetActive(false);
        var actor = owner.Add<AbstractModuleMgr>();
        var onObject = actor.AddMonoCom<OnObject>();
        actor.AddCom(new Part(m_Calls));

        owner.SetActive(true);
        Assert.Equal(1, m_Game.Log.Count(entry => entry.Message == "Already Add Component:Actor"));
        Assert.Equal(["Part awake"], m_Calls);
        Assert.Equal([nameof(OnObject), nameof(Part)], actor.comsNameList);

        actor.RemoveCom(onObject);
        Assert.Equal([nameof(Part)], actor.comsNameList);
    }

    private sealed class OnObject : AbstractMonoCom;

    private class Part(List<string> calls) : AbstractModule
    {
        public override void OnComStart() => Note("start");

        public override void OnComUpdate(float dt) => Note("update");

        protected override void OnComAwake() => Note("awake");

        protected override void OnComDestroy() => Note("destroy");

        /// <summary>
        /// Takes the name of the runtime class, so the callbacks that Early inherits are noted as
        /// Early's.
        /// </summary>
        private void Note(string call) => calls.Add($"{GetType().Name} {call}");
    }

    private sealed class Early(List<string> calls) : Part(calls)
    {
        public override int comOrder => ComOrderDefine.DEFAULT + 1;
    }
}
