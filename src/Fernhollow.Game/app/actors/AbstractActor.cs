namespace Kavrin;

/// <summary>A scene component that owns an ordered list of parts and drives them, from the last added to the first.</summary>
public class AbstractActor : Behaviour
{
    /// <summary>The class name of each part, at the same index as the part.</summary>
    private readonly List<string> m_ComsNameList = [];
    private readonly List<ICom> m_ComponentList = [];
    private readonly List<ICom> m_UpdateComList = [];
    private bool m_HasAwake;
    private bool m_HasStart;
    private EventSystem? m_EventSystem;

    /// <summary>A bus for this actor's own parts.</summary>
    public EventSystem eventSystem => m_EventSystem ??= ObjectPool<EventSystem>.S.Allocate();

    internal IReadOnlyList<string> comsNameList => m_ComsNameList;

    /// <summary>Adds a part and brings it as far as the actor has come. A second part of exactly one class is refused.</summary>
    public void AddCom(ICom? com)
    {
        if (com == null)
        {
            return;
        }

        if (GetCom(com.GetType()) != null)
        {
            Log.w("Already Add Component:" + Owner.Name);
            return;
        }

        m_ComponentList.Add(com);
        m_ComsNameList.Add(com.GetType().Name);
        if (com is not Component)
        {
            m_UpdateComList.Insert(m_UpdateComList.FindLastIndex(other => other.comOrder <= com.comOrder) + 1, com);
        }

        OnAddCom(com);
        if (m_HasAwake)
        {
            com.AwakeCom(this);
        }

        if (m_HasStart)
        {
            com.OnComStart();
        }
    }

    public T AddCom<T>() where T : ICom, new()
    {
        var com = new T();
        AddCom(com);
        return com;
    }

    public T AddMonoCom<T>() where T : Component, ICom, new()
    {
        var com = Owner.Add<T>();
        AddCom(com);
        return com;
    }

    /// <summary>The part whose class is exactly <paramref name="type"/>.</summary>
    public ICom? GetCom(Type type) => m_ComponentList.FindLast(com => com.GetType() == type);

    /// <summary>The last added part that is a <typeparamref name="T"/>.</summary>
    public T? GetCom<T>() where T : class, ICom => (T?)m_ComponentList.FindLast(com => com is T);

    public void RemoveCom(ICom? com)
    {
        int index = m_ComponentList.FindLastIndex(other => ReferenceEquals(other, com));
        if (com == null || index < 0)
        {
            return;
        }

        m_ComponentList.RemoveAt(index);
        m_ComsNameList.RemoveAt(index);
        m_UpdateComList.Remove(com);
        OnRemoveCom(com);
        com.DestroyCom();
    }

    public void RemoveCom<T>() where T : class, ICom => RemoveCom(GetCom<T>());

    public void ProcessAllCom(Action<ICom> process)
    {
        for (int i = m_ComponentList.Count - 1; i >= 0; i--)
        {
            process(m_ComponentList[i]);
        }
    }

    protected override void Awake()
    {
        // One that was added before the actor woke is refused with a warning, as any second part of its class would be.
        foreach (var com in Owner.Components.OfType<AbstractMonoCom>().ToArray())
        {
            AddCom(com);
        }

        OnActorAwake();
        ProcessAllCom(com => com.AwakeCom(this));
        m_HasAwake = true;
    }

    protected override void Start()
    {
        OnActorStart();
        ProcessAllCom(com => com.OnComStart());
        m_HasStart = true;
    }

    protected override void Update()
    {
        for (int i = m_UpdateComList.Count - 1; i >= 0; i--)
        {
            m_UpdateComList[i].OnComUpdate(Time.Delta);
        }
    }

    protected override void LateUpdate()
    {
        for (int i = m_UpdateComList.Count - 1; i >= 0; i--)
        {
            m_UpdateComList[i].OnComLateUpdate(Time.Delta);
        }
    }

    protected override void OnDestroy()
    {
        ProcessAllCom(com => com.DestroyCom());
        m_ComponentList.Clear();
        m_ComsNameList.Clear();
        m_UpdateComList.Clear();
        OnActorDestroy();
    }

    protected virtual void OnActorAwake() { }

    protected virtual void OnActorStart() { }

    protected virtual void OnActorDestroy() { }

    protected virtual void OnAddCom(ICom com) { }

    protected virtual void OnRemoveCom(ICom com) { }
}
