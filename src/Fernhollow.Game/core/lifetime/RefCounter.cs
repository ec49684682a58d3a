namespace Kavrin;

/// <summary>Counts its holders and hears when the last one lets go. Main thread only.</summary>
public class RefCounter
{
    public int refCount { get; private set; }

    public virtual void AddRef() => refCount++;

    public virtual void SubRef()
    {
        if (--refCount == 0)
            OnZeroRef();
    }

    protected virtual void OnZeroRef()
    {
    }
}
