namespace Kavrin;

/// <summary>A thread that any other thread can hand work to.</summary>
public interface IThreadHandler
{
    void PostTask(IThreadTask task);

    void PostAction(Action action);
}
