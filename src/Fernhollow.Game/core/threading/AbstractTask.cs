namespace Kavrin;

/// <summary>A task that is done after one pass and has no result.</summary>
public abstract class AbstractTask : IThreadTask
{
    public virtual bool Execute() => true;

    public virtual void ProcessResult()
    {
    }
}
