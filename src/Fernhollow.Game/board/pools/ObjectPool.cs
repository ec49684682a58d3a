namespace Marrowby.Core;

/// <summary>Keeps the instances of one template for reuse. It grows when asked while empty and never shrinks.</summary>
public sealed class ObjectPool : Behaviour
{
    readonly Stack<PooledObject> instances = [];

    public SceneObject prefab = null!;
    public int initialSize;

    /// <summary>How many instances the pool has made.</summary>
    public int CreatedCount { get; private set; }

    public SceneObject GetObject()
    {
        var instance = instances.Count > 0 ? instances.Pop() : CreateInstance();
        instance.IsPooled = false;
        instance.Owner.SetActive(true);
        return instance.Owner;
    }

    /// <summary>Takes an object back; one that is back already is ignored, so that it is never handed out twice.</summary>
    public void ReturnObject(SceneObject obj)
    {
        var instance = obj.Get<PooledObject>()!;
        if (instance.IsPooled)
            return;
        instance.IsPooled = true;
        obj.SetActive(false);
        instances.Push(instance);
    }

    /// <summary>Takes an object out of sight without offering it for reuse yet.</summary>
    public void HideObject(SceneObject obj) => obj.SetActive(false);

    /// <summary>Takes back every instance that is in use.</summary>
    public void Reset()
    {
        foreach (var instance in Owner.GetAllInChildren<PooledObject>())
        {
            if (instance.pool == this && instance.Owner.ActiveSelf)
                ReturnObject(instance.Owner);
        }
    }

    protected override void Start()
    {
        while (CreatedCount < initialSize)
            ReturnObject(CreateInstance().Owner);
        Enabled = false;
    }

    PooledObject CreateInstance()
    {
        CreatedCount++;
        var instance = prefab.Clone(Owner).Add<PooledObject>();
        instance.pool = this;
        return instance;
    }
}
