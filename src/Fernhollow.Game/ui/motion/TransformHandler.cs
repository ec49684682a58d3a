namespace Kavrin;

/// <summary>An object's turn about z as one number that can be tweened.</summary>
public sealed class TransformHandler(SceneObject target)
{
    public SceneObject target { get; } = target;

    public float degreeValue
    {
        get;
        set
        {
            field = value;
            target.LocalEulerAngles = new Vector3(0, 0, value);
        }
    }
}
