namespace Kavrin;

/// <summary>Work that a thread's queue runs once a pass until it is done.</summary>
public interface IThreadTask
{
    /// <summary>True when done; false to be run again in the next pass.</summary>
    bool Execute();

    void ProcessResult();
}
