namespace Fernhollow.Engine;

/// <summary>
/// A named keyframe animation. It finds its objects by their path below whatever plays it ("" is that object itself),
/// so one clip serves any number of objects and their clones.
/// </summary>
/// <example><code>new AnimationClip("Pressed").Scale("", (0, 1), (0.1f, 0.9f), (0.25f, 1, Ease.OutBack))</code></example>
public sealed class AnimationClip(string name)
{
    private static readonly Channel FlatPosition = Channel.AnchoredPosition;

    private static readonly Channel FlatScale =
        Channel.OfVector2(o => o.LocalScale.AsVector2(), (o, v) => o.LocalScale = new Vector3(v, o.LocalScale.Z));

    public string Name { get; } = name;

    /// <summary>Seconds up to the last key or event.</summary>
    public float Length { get; private set; }

    public bool IsLooping { get; private set; }

    /// <summary>The state that an <see cref="Animator"/> plays after this one; without one it holds the last pose.</summary>
    public string? Next { get; private set; }

    internal List<KeyedCurve> Curves { get; } = [];
    internal List<(float Time, Action<SceneObject> Call)> Events { get; } = [];
    internal Action<SceneObject>? EndEvent { get; private set; }

    /// <summary>Keys are vectors, added to where the object rests.</summary>
    public AnimationClip Move(string path, params Keyframe[] keys) => Curve(path, FlatPosition, CurveBlend.Add, keys);

    public AnimationClip MoveX(string path, params Keyframe[] keys) => Curve(path, FlatPosition.Axis(0), CurveBlend.Add, keys);

    public AnimationClip MoveY(string path, params Keyframe[] keys) => Curve(path, FlatPosition.Axis(1), CurveBlend.Add, keys);

    /// <summary>Keys are factors of the resting scale: numbers, or vectors to squash and stretch.</summary>
    public AnimationClip Scale(string path, params Keyframe[] keys) => Curve(path, FlatScale, CurveBlend.Multiply, keys);

    /// <summary>Keys are degrees about z, added to the resting angle.</summary>
    public AnimationClip Rotate(string path, params Keyframe[] keys) => Curve(path, Channel.Rotation, CurveBlend.Add, keys);

    /// <summary>Keys are opacities, of the object's canvas group or else of its graphic or sprite.</summary>
    public AnimationClip Fade(string path, params Keyframe[] keys) => Curve(path, Channel.Alpha, CurveBlend.Replace, keys);

    /// <summary>Keys are colours of the object's graphic or sprite.</summary>
    public AnimationClip Tint(string path, params Keyframe[] keys) => Curve(path, Channel.Tint, CurveBlend.Replace, keys);

    /// <summary>Switches a child on at keys of 1 and off at keys of 0.</summary>
    public AnimationClip Show(string path, params Keyframe[] keys) =>
        Curve(path, Channel.Active, CurveBlend.Replace, [.. keys.Select(key => key with { Ease = Ease.Step })]);

    /// <summary>Animates any channel; the keys are in order of time.</summary>
    public AnimationClip Curve(string path, Channel channel, CurveBlend blend, params Keyframe[] keys)
    {
        Curves.Add(new KeyedCurve(path, channel, blend, keys));
        return Lasting(keys[^1].Time);
    }

    /// <summary>Makes the clip at least <paramref name="seconds"/> long.</summary>
    public AnimationClip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    public AnimationClip Looping()
    {
        IsLooping = true;
        return this;
    }

    /// <summary>Sets <see cref="Next"/>.</summary>
    public AnimationClip Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>Makes a call at <paramref name="time"/> on the nearest <typeparamref name="T"/> at or above the root.</summary>
    public AnimationClip At<T>(float time, Action<T> call) where T : Component
    {
        Events.Add((time, root => CallOn(root, call)));
        return Lasting(time);
    }

    /// <summary>Makes a call like <see cref="At"/> each time the clip reaches its end.</summary>
    public AnimationClip OnEnd<T>(Action<T> call) where T : Component
    {
        EndEvent += root => CallOn(root, call);
        return this;
    }

    private void CallOn<T>(SceneObject root, Action<T> call) where T : Component =>
        call(root.GetInParent<T>() ?? throw new InvalidOperationException($"Clip '{Name}' finds no {typeof(T).Name} to call."));
}
