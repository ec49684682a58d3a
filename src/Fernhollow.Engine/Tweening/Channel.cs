namespace Fernhollow.Engine;

/// <summary>One animatable property of a scene object, as up to four numbers; tweens and clips write through it.</summary>
public sealed partial class Channel(Func<SceneObject, Vector4> get, Action<SceneObject, Vector4> set)
{
    public static readonly Channel Position = OfVector3(o => o.Position, (o, v) => o.Position = v);
    public static readonly Channel LocalPosition = OfVector3(o => o.LocalPosition, (o, v) => o.LocalPosition = v);
    public static readonly Channel Scale = OfVector3(o => o.LocalScale, (o, v) => o.LocalScale = v);
    public static readonly Channel EulerAngles = OfVector3(o => o.LocalEulerAngles, (o, v) => o.LocalEulerAngles = v);
    public static readonly Channel AnchoredPosition = OfVector2(o => o.AnchoredPosition, (o, v) => o.AnchoredPosition = v);
    public static readonly Channel SizeDelta = OfVector2(o => o.SizeDelta, (o, v) => o.SizeDelta = v);
    public static readonly Channel Rotation = EulerAngles.Axis(2);
    public static readonly Channel Active = OfFloat(o => o.ActiveSelf ? 1 : 0, (o, v) => o.SetActive(v >= 1));

    public Vector4 Get(SceneObject target) => get(target);

    public void Set(SceneObject target, Vector4 value) => set(target, value);

    public static Channel OfFloat(Func<SceneObject, float> get, Action<SceneObject, float> set) =>
        new(o => new Vector4(get(o)), (o, v) => set(o, v.X));

    public static Channel OfVector2(Func<SceneObject, Vector2> get, Action<SceneObject, Vector2> set) =>
        new(o => get(o).AsVector4(), (o, v) => set(o, v.AsVector2()));

    public static Channel OfVector3(Func<SceneObject, Vector3> get, Action<SceneObject, Vector3> set) =>
        new(o => get(o).AsVector4(), (o, v) => set(o, v.AsVector3()));

    /// <summary>One of this channel's numbers on its own (0 for x, 1 for y, 2 for z), leaving the others alone.</summary>
    public Channel Axis(int index) => OfFloat(o => get(o)[index], (o, v) => set(o, get(o).WithElement(index, v)));
}
