namespace Kavrin;

/// <summary>Sizes an orthographic camera so that a reference resolution shows on the actual screen.</summary>
public sealed class CameraSizeAdjuster : Behaviour
{
    public Vector2 m_ReferenceResolution = new(Screen.DesignWidth, Screen.DesignHeight);
    public MatchMode m_MatchMode = MatchMode.Height;

    /// <summary>Widens the view where the reference would otherwise be cut off.</summary>
    public bool m_NeedFit = true;

    public float m_ReferencePixelsPerUnit = 100;

    /// <summary>The one on this object unless set.</summary>
    public Camera m_Camera = null!;

    public enum MatchMode
    {
        Width,
        Height,
    }

    public void Adjust()
    {
        var reference = m_ReferenceResolution / m_ReferencePixelsPerUnit;
        var (height, fittingHeight) = m_MatchMode == MatchMode.Height
            ? (reference.Y, reference.X / Screen.Aspect)
            : (Screen.Height / m_ReferencePixelsPerUnit, reference.Y);
        m_Camera.OrthographicSize = (m_NeedFit ? MathF.Max(height, fittingHeight) : height) / 2;
    }

    protected override void Awake()
    {
        m_Camera ??= Owner.Require<Camera>();
        Adjust();
    }
}
