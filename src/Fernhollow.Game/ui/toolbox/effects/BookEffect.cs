namespace Kavrin;

/// <summary>
/// Turns the right page of an open book to the left, after the pointer. All points are in the book's own space.
/// </summary>
public sealed class BookEffect : Behaviour
{
    private const float FOLLOW_SPEED = 10;
    private const float RIGHT_ANGLE = 90;

    private static readonly Vector2 s_ClippingPivot = new(1, 0.35f);

    public Canvas? canvas;
    public SceneObject BookPanel = null!;

    /// <summary>A mask whose right edge is laid along the fold.</summary>
    public Image ClippingPlane = null!;

    /// <summary>The back of the turning page, with its pivot at its bottom left.</summary>
    public Image Right = null!;

    public FlipMode mode;

    /// <summary>Set by the owner while the page is dragged.</summary>
    public bool pageDragging;

    public bool interactable = true;

    // How far the page's corner can get from the spine's bottom and from its top.
    private float radius1;
    private float radius2;

    public enum FlipMode
    {
        RightToLeft,
        LeftToRight,
    }

    /// <summary>The spine's bottom.</summary>
    public Vector2 sb { get; private set; }

    /// <summary>The spine's top.</summary>
    public Vector2 st { get; private set; }

    /// <summary>The book's bottom right corner.</summary>
    public Vector2 ebr { get; private set; }

    /// <summary>The book's bottom left corner.</summary>
    public Vector2 ebl { get; private set; }

    /// <summary>The turning page's corner.</summary>
    public Vector2 c { get; private set; }

    /// <summary>The point that the corner follows as far as the paper allows.</summary>
    public Vector2 f { get; private set; }

    /// <summary>Moves the followed point a step towards the pointer.</summary>
    public void UpdateBook()
    {
        if (!BookPanel.TryScreenToLocal(Input.PointerPosition, ScreenSpace.CameraOf(BookPanel), out var pointer))
            return;
        f = Vector2.Lerp(f, pointer, Scalar.Clamp01(FOLLOW_SPEED * Time.Delta));
        if (mode == FlipMode.RightToLeft)
            UpdateBookRTLToPoint(f);
    }

    /// <summary>Lays the page out with its corner drawn towards a point.</summary>
    public void UpdateBookRTLToPoint(Vector2 point)
    {
        mode = FlipMode.RightToLeft;
        f = point;
        if (Right.Owner.Parent != ClippingPlane.Owner)
            Right.Owner.SetParent(ClippingPlane.Owner, keepWorldPlacement: true);
        c = Tethered(Tethered(point, sb, radius1), st, radius2);

        var (foot, foldAngle) = Fold();
        ClippingPlane.Owner.Pivot = s_ClippingPivot;
        Place(ClippingPlane.Owner, foot, foldAngle < -RIGHT_ANGLE ? foldAngle + RIGHT_ANGLE : foldAngle - RIGHT_ANGLE);
        Place(Right.Owner, c, Degrees(foot - c));
    }

    protected override void Start()
    {
        // The two pages together are one screen pixel narrower than the book.
        var page = new Vector2((BookPanel.Size.X - 1 / (canvas?.ScaleFactor ?? 1)) / 2, BookPanel.Size.Y);
        st = new Vector2(0, page.Y / 2);
        sb = -st;
        ebr = sb with { X = page.X };
        ebl = sb with { X = -page.X };
        radius1 = Vector2.Distance(sb, ebr);
        radius2 = page.Length();
        ClippingPlane.Owner.SizeDelta = new Vector2(2 * page.X, 2 * page.X + page.Y);
    }

    protected override void Update()
    {
        if (pageDragging && interactable)
            UpdateBook();
    }

    /// <summary>Where the fold meets the book's bottom edge, and its direction towards there.</summary>
    private (Vector2 Foot, float Angle) Fold()
    {
        var middle = (c + ebr) / 2;
        var toCorner = ebr - middle;
        var footX = middle.X - toCorner.Y * MathF.Tan(MathF.Atan2(toCorner.Y, toCorner.X));

        // The fold cannot cross the spine.
        var foot = sb with { X = MathF.Max(footX, sb.X) };

        // With the corner on the bottom edge the foot is the middle itself, and the fold stands upright.
        return (foot, foot == middle ? RIGHT_ANGLE : Degrees(foot - middle));
    }

    private void Place(SceneObject part, Vector2 point, float worldRotation)
    {
        part.Rotation += worldRotation - part.WorldRotation;
        part.Position = BookPanel.TransformPoint(point.WithZ());
    }

    private static Vector2 Tethered(Vector2 point, Vector2 anchor, float reach) =>
        Vector2.Distance(point, anchor) > reach ? anchor + Vector2.Normalize(point - anchor) * reach : point;

    private static float Degrees(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
