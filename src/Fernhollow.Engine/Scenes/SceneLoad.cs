namespace Fernhollow.Engine;

/// <summary>A scene on its way in. A routine can yield it.</summary>
public sealed class SceneLoad : IWaitable
{
    public bool IsDone { get; internal set; }

    public bool Succeeded { get; internal set; }
}
