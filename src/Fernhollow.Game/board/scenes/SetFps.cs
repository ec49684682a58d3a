namespace Marrowby.Core;

/// <summary>Sets the frame rate when its scene starts.</summary>
public sealed class SetFps : Behaviour
{
    public int fps = 60;

    protected override void Start() => Application.TargetFrameRate = fps;
}
