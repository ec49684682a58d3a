namespace Kavrin;

/// <summary>A task that computes on one thread and processes its result on another, usually its creator's.</summary>
public abstract class CalculateResultTask(IThreadHandler? sourceThread) : AbstractTask
{
    /// <summary>Called from <see cref="AbstractTask.Execute"/> when the result is ready.</summary>
    protected void SendResult() => sourceThread?.PostTask(new ResultTask(this));
}
