namespace Kavrin;

/// <summary>Whether a thing is stretched to the canvas or keeps its proportions.</summary>
public enum ResolutionMode
{
    Normal = 0,
    KeepRatio = 1,
}

/// <summary>Carries sizes and positions from the reference resolution over to the UI canvas as it is now.</summary>
[TMonoSingleton("[Tools]/ResolutionHelper")]
public sealed class ResolutionHelper : TMonoSingleton<ResolutionHelper>
{
    private CanvasScaler m_CanvasScaler = null!;

    public override void OnSingletonInit() => m_CanvasScaler = UIMgr.S.uiRoot.rootCanvas.Owner.Require<CanvasScaler>();

    public Vector3 TranslateScale(Vector3 standardScale, ResolutionMode mode) => (standardScale.XY() * Factors(mode)).WithZ(0);

    public void AdapterResolution(SceneObject target, ResolutionMode mode)
    {
        var factors = Factors(mode);
        target.LocalScale *= factors.WithZ(1);
        target.AnchoredPosition *= factors;
    }

    private Vector2 Factors(ResolutionMode mode)
    {
        var factors = m_CanvasScaler.Owner.Size / m_CanvasScaler.ReferenceResolution;
        return mode == ResolutionMode.KeepRatio ? new Vector2(Math.Min(factors.X, factors.Y)) : factors;
    }
}
