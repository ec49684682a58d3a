namespace Kavrin;

/// <summary>A progress bar made of several filled images, which fill one after the other.</summary>
public sealed class StepProgressBar : Behaviour
{
    /// <summary>The images of the direct children unless set.</summary>
    public Image?[] m_TargetImages = [];

    [Wired] private float m_Progress;

    /// <summary>From 0 to 1.</summary>
    [NotCloned]
    public float progress
    {
        get => m_Progress;
        set
        {
            m_Progress = Scalar.Clamp01(value);
            for (var i = 0; i < m_TargetImages.Length; i++)
                m_TargetImages[i]?.FillAmount = Scalar.Clamp01(m_Progress * m_TargetImages.Length - i);
        }
    }

    protected override void Awake()
    {
        if (m_TargetImages.Length == 0)
            m_TargetImages = [.. Owner.Children.Select(child => child.Get<Image>())];
        progress = m_Progress;
    }
}
