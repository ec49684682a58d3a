namespace Kavrin;

/// <summary>Has another task process its result on the thread that this one is posted to.</summary>
public sealed class ResultTask(IThreadTask? task) : AbstractTask
{
    public override bool Execute()
    {
        task?.ProcessResult();
        return true;
    }
}
