namespace Kavrin;

/// <summary>Gives an entity a state machine whose states are built once and kept.</summary>
public class EntityFSM : BaseComponent
{
    public FSMStateMachine<EntityBase>? fsmMachine { get; private set; }

    public override void InitComponent(EntityBase owner)
    {
        base.InitComponent(owner);
        fsmMachine = new(owner) { stateFactory = new(alwaysCreate: false) };
    }

    public override void Tick(float deltaTime) => fsmMachine?.UpdateState(deltaTime);

    /// <summary>Where a subclass registers its states' creators.</summary>
    public virtual void RegisterState()
    {
    }
}
