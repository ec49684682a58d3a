namespace Kavrin;

/// <summary>An object that a guide's common parameters build, and that triggers and commands receive in place of text.</summary>
public interface IRuntimeParam
{
    void SetParam(object?[]? param);
}
