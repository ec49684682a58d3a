namespace Fernhollow.Engine;

/// <summary>Scales its root canvas so that the reference resolution just fits the screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(Screen.DesignWidth, Screen.DesignHeight);

    /// <summary>When set, the canvas follows the screen's width (0), its height (1) or a blend, in place of just fitting.</summary>
    public float? MatchWidthOrHeight { get; set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var fit = Screen.Size / ReferenceResolution;
            return MatchWidthOrHeight is { } match ? float.Lerp(fit.X, fit.Y, match) : MathF.Min(fit.X, fit.Y);
        }
    }

    protected override void OnEnable() => Owner.Get<Canvas>()?.Fit();
}
