namespace Fernhollow.Engine;

/// <summary>Scales its root canvas so that the reference resolution just fits the screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(Screen.DesignWidth, Screen.DesignHeight);

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => MathF.Min(Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y);

    protected override void OnEnable() => Owner.Get<Canvas>()?.Fit();
}
