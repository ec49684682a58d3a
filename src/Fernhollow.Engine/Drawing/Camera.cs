namespace Fernhollow.Engine;

/// <summary>A view of the world, looking along +z from its object. Cameras draw in order of depth.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> _all = [];
    private static readonly Vector2 _viewportCentre = new(0.5f);

    static Camera() => Statics.OnReset(_all.Clear);

    /// <summary>The enabled camera whose object is tagged <see cref="MainTag"/>, or null.</summary>
    public static Camera? Main => _all.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>Every enabled camera.</summary>
    public static IReadOnlyList<Camera> All => _all;

    /// <summary>
    /// Half the height of the view in world units. The default shows sprites at the size they have on a canvas.
    /// </summary>
    public float OrthographicSize { get; set; } = Screen.DesignHeight / Sprite.PixelsPerUnit / 2;

    /// <summary>When set, the view is in perspective and spans this many degrees from top to bottom.</summary>
    public float? FieldOfView { get; set; }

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

    /// <summary>The width and height of the view in world units, where it meets the world's plane (z = 0).</summary>
    public Vector2 ViewSize => ViewSizeAt(-Owner.Position.Z);

    /// <summary>From the world's plane to the viewport, which runs from 0 to 1 from the bottom left.</summary>
    internal Matrix3x2 WorldToViewportMatrix =>
        Matrix3x2.CreateTranslation(-Owner.Position.XY())
        * Matrix3x2.CreateRotation(-Roll)
        * Matrix3x2.CreateScale(Vector2.One / ViewSize)
        * Matrix3x2.CreateTranslation(_viewportCentre);

    internal Matrix4x4 WorldToCamera => Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateRotationZ(-Roll);

    private float Roll => float.DegreesToRadians(Owner.WorldRotation);

    public bool Sees(int layer) => (CullingMask & Layers.MaskOf(layer)) != 0;

    /// <summary>The result's z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point) => Project(Vector3.Transform(point, WorldToCamera));

    /// <summary>The point's z is the distance in front of the camera.</summary>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        var offset = (point.XY() - _viewportCentre) * ViewSizeAt(point.Z);
        return Owner.Position + Vector2.Transform(offset, Matrix3x2.CreateRotation(Roll)).WithZ(point.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>The point of the world's plane (z = 0) under a point of the screen.</summary>
    public Vector2 ScreenToWorld(Vector2 point) => ScreenToWorld(point.WithZ(-Owner.Position.Z)).XY();

    public Vector3 ViewportToScreen(Vector3 point) => point * new Vector3(PixelSize, 1);

    public Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(PixelSize, 1);

    /// <summary>From the camera's own space to the viewport.</summary>
    internal Vector3 Project(Vector3 point) => (point.XY() / ViewSizeAt(point.Z) + _viewportCentre).WithZ(point.Z);

    protected override void OnEnable() => _all.Add(this);

    protected override void OnDisable() => _all.Remove(this);

    private Vector2 ViewSizeAt(float distance)
    {
        float reach = FieldOfView is { } degrees ? distance * MathF.Tan(float.DegreesToRadians(degrees) / 2) : OrthographicSize;
        return new Vector2(Aspect, 1) * (2 * reach);
    }
}
