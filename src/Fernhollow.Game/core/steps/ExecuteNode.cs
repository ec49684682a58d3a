namespace Kavrin;

/// <summary>One step of a process that may take several frames; an <see cref="ExecuteNodeContainer"/> runs it.</summary>
public class ExecuteNode
{
    /// <summary>The step's own progress, from 0 to 1.</summary>
    public virtual float progress { get; set; }

    /// <summary>What a loading screen may say about the step.</summary>
    public virtual string tips { get; set; } = "Default";

    public bool isFinish { get; protected set; }

    public virtual void OnBegin()
    {
    }

    /// <summary>Runs once a frame, and at least once, until the step has finished.</summary>
    public virtual void OnExecute()
    {
    }

    public virtual void OnEnd()
    {
    }
}
