namespace Fernhollow.Engine;

/// <summary>Where a root canvas lies. Nested canvases follow their root.</summary>
public enum CanvasMode
{
    /// <summary>An ordinary object of the world, with its own size and position.</summary>
    World,

    /// <summary>Covers the screen above everything that cameras draw; its world positions are screen pixels.</summary>
    Overlay,

    /// <summary>Covers the view of <see cref="Canvas.Camera"/>, and sorts among the sprites which that camera draws.</summary>
    Camera,
}

/// <summary>
/// Draws the graphics on and below its object, parents first. Disabling it hides them all. To take the pointer it needs a
/// <see cref="Raycaster"/> beside it, also when it is nested.
/// </summary>
public sealed partial class Canvas : Drawable
{
    private const float DistanceFromCamera = 10;

    private static readonly List<Canvas> _all = [];

    static Canvas() => Statics.OnReset(_all.Clear);

    public CanvasMode Mode
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>The camera of <see cref="CanvasMode.Camera"/>. While it is missing the canvas acts as an overlay.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>Makes a nested canvas sort by its own layer and order, and frees it from the clipping above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The outermost canvas around this one, or itself.</summary>
    public Canvas Root => Of(Owner.Parent)?.Root ?? this;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => Root.Owner.Get<CanvasScaler>()?.ScaleFactor ?? 1;

    /// <summary>The camera that its points are converted with; null for an overlay.</summary>
    public Camera? ViewCamera => Root switch
    {
        { Mode: CanvasMode.Overlay } => null,
        var root when root.Camera.IsAlive() => root.Camera,
        { Mode: CanvasMode.World } => Camera.Main,
        _ => null,
    };

    /// <summary>The nearest canvas on or above an object, active or not.</summary>
    public static Canvas? Of(SceneObject? target) => target?.GetInParent<Canvas>();

    /// <summary>Fits the root canvases to the screen and their cameras.</summary>
    internal static void FitAll()
    {
        for (int i = 0; i < _all.Count; i++)
            _all[i].Fit();
    }

    /// <summary>
    /// A canvas that was given no layer goes wherever its root goes; any other must be on a layer that is seen.
    /// </summary>
    internal static bool IsShown(int layer, Camera? camera) => layer == Layers.Default || camera is null || camera.Sees(layer);

    internal void Fit()
    {
        if (Mode == CanvasMode.World || !IsActive || Root != this)
            return;

        var camera = ViewCamera;
        var pixels = camera?.PixelSize ?? Screen.Size;
        var size = pixels / ScaleFactor;
        var scale = new Vector3((camera?.ViewSize ?? pixels).Y / size.Y);
        var centre = camera is null ? new Vector3(pixels / 2, 0) : camera.Owner.Position + Vector3.UnitZ * DistanceFromCamera;
        if (Owner.Size == size && Owner.LocalScale == scale && Owner.Position == centre)
            return;

        Owner.AnchorMin = Owner.AnchorMax = Owner.Pivot = new Vector2(0.5f);
        Owner.SizeDelta = size;
        Owner.LocalScale = scale;
        Owner.Position = centre;
    }

    protected override void OnEnable()
    {
        _all.Add(this);
        Fit();
    }

    protected override void OnDisable() => _all.Remove(this);

    /// <summary>Whether a nested canvas is drawn and hit as a part of the canvas around it.</summary>
    private bool IsInline(Camera? camera) => Enabled && !OverrideSorting && IsShown(Owner.Layer, camera);
}
