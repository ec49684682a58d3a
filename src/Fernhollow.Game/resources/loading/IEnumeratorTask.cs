namespace Kavrin;

/// <summary>Makes a routine for <see cref="ResMgr.PostEnumeratorTask"/>.</summary>
public delegate IEnumerator EnumeratorTask();

/// <summary>Work that waits for a slot in the queue of <see cref="ResMgr"/>.</summary>
public interface IEnumeratorTask
{
    /// <summary>The routine must call <paramref name="finishCallback"/> exactly once, which frees its slot.</summary>
    IEnumerator StartIEnumeratorTask(Action finishCallback);
}
