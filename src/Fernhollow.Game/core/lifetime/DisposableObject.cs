namespace Kavrin;

/// <summary>An object that lets go of what it holds exactly once: on disposal or, for native resources, when collected.</summary>
public class DisposableObject : IDisposable
{
    private bool m_Disposed;

    ~DisposableObject() => Dispose(false);

    public virtual void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (m_Disposed)
            return;
        if (disposing)
            DisposeGC();
        DisposeNGC();
        m_Disposed = true;
    }

    /// <summary>Releases managed resources.</summary>
    protected virtual void DisposeGC()
    {
    }

    /// <summary>Releases native resources. This may run on the finaliser's thread.</summary>
    protected virtual void DisposeNGC()
    {
    }
}
