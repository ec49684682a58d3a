namespace Kavrin;

/// <summary>A thing made of components. It registers itself, starts in its first tick, and is torn down in a tick too.</summary>
public class EntityBase : DisposableObject
{
    private readonly List<BaseComponent> m_Components = [];
    private EntityStateEnum m_State = EntityStateEnum.BeforeStart;

    public EntityBase() => EntityMgr.S.RegisterEntity(this);

    public int EntityID { get; set; } = -1;

    public static void DestorySelf(EntityBase? tar) => tar?.OnDesotrySelf();

    /// <summary>Marks the entity to be torn down in its next tick.</summary>
    public virtual void OnDesotrySelf()
    {
        if (m_State != EntityStateEnum.Destroyed)
            m_State = EntityStateEnum.WaitingDestory;
    }

    public virtual T AddComponent<T>(T component) where T : BaseComponent
    {
        component.InitComponent(this);
        m_Components.Add(component);
        return component;
    }

    public virtual void Tick(float deltaTime)
    {
        switch (m_State)
        {
            case EntityStateEnum.BeforeStart:
                // Set first, so that a component may end the entity while it starts.
                m_State = EntityStateEnum.Active;
                Start();
                break;
            case EntityStateEnum.Active:
                ForEachComponent(deltaTime, static (component, time) => component.Tick(time));
                break;
            case EntityStateEnum.WaitingDestory:
                m_State = EntityStateEnum.Destroyed;
                ForEachComponent(deltaTime, static (component, _) => component.OnDestory());
                EntityMgr.S.UnRegisterEntity(this);
                break;
        }
    }

    protected virtual void Start() => ForEachComponent(0, static (component, _) => component.Start());

    protected override void DisposeGC() => m_Components.Clear();

    /// <summary>Walks by index, so that a component may add another.</summary>
    private void ForEachComponent(float deltaTime, Action<BaseComponent, float> visit)
    {
        for (var i = 0; i < m_Components.Count; i++)
            visit(m_Components[i], deltaTime);
    }
}
