namespace Fernhollow.Engine;

/// <summary>An orthographic view of the world, looking along +z from its object. Cameras draw in order of depth.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> _all = [];

    static Camera() => Statics.OnReset(_all.Clear);

    /// <summary>The enabled camera whose object is tagged <see cref="MainTag"/>, or null.</summary>
    public static Camera? Main => _all.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>Every enabled camera.</summary>
    public static IReadOnlyList<Camera> All => _all;

    /// <summary>
    /// Half the height of the view in world units. The default shows sprites at the size they have on a canvas.
    /// </summary>
    public float OrthographicSize { get; set; } = Screen.DesignHeight / Sprite.PixelsPerUnit / 2;

    /// <summary>A camera of greater depth draws later, on top.</summary>
    public float Depth { get; set; }

    /// <summary>One bit for each object layer that it draws.</summary>
    public int CullingMask { get; set; } = Layers.AllMask;

    /// <summary>What the picture is filled with first; null keeps what earlier cameras drew.</summary>
    public Color? ClearColor { get; set; }

    /// <summary>When set, the camera draws into this texture and not on the screen.</summary>
    public Texture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Width over height.</summary>
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The width and height of the view in world units.</summary>
    public Vector2 ViewSize => new Vector2(Aspect, 1) * (2 * OrthographicSize);

    /// <summary>From the world's plane to the viewport, which runs from 0 to 1 from the bottom left.</summary>
    internal Matrix3x2 WorldToViewportMatrix =>
        Matrix3x2.CreateTranslation(-Owner.Position.X, -Owner.Position.Y)
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(Owner.WorldRotation))
        * Matrix3x2.CreateScale(Vector2.One / ViewSize)
        * Matrix3x2.CreateTranslation(0.5f, 0.5f);

    public bool Sees(int layer) => (CullingMask & Layers.MaskOf(layer)) != 0;

    /// <summary>The result's z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point) =>
        new(Vector2.Transform(point.XY(), WorldToViewportMatrix), point.Z - Owner.Position.Z);

    /// <summary>The point's z is the distance in front of the camera.</summary>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        Matrix3x2.Invert(WorldToViewportMatrix, out var toWorld);
        return new Vector3(Vector2.Transform(point.XY(), toWorld), point.Z + Owner.Position.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>The point of the world's plane (z = 0) under a point of the screen.</summary>
    public Vector2 ScreenToWorld(Vector2 point) => ScreenToWorld(new Vector3(point, 0)).XY();

    public Vector3 ViewportToScreen(Vector3 point) => point * new Vector3(PixelSize, 1);

    public Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(PixelSize, 1);

    protected override void OnEnable() => _all.Add(this);

    protected override void OnDisable() => _all.Remove(this);
}
