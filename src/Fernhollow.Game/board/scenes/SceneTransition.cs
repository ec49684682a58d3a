namespace Marrowby.Core;

/// <summary>A scene change that a template has set up and a button starts.</summary>
public sealed class SceneTransition : Component
{
    public string scene = "<Insert scene name>";
    public float duration = 1;
    public Color color = Color.Black;

    public void PerformTransition() => Transition.LoadLevel(scene, duration, color);
}
