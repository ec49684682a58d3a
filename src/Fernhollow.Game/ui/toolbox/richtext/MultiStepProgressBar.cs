namespace Kavrin;

/// <summary>A progress bar of several filled images, which fill one after another.</summary>
public sealed class MultiStepProgressBar : Behaviour
{
    /// <summary>Derives the shares from the images' widths, and takes the children's images if none are set.</summary>
    public bool m_AutoBiild;

    [Wired] private Image?[]? m_TargetImages;
    [Wired] private float[]? m_Precents;
    [Wired] private float m_Progress;

    public Image?[]? targetImages
    {
        get => m_TargetImages;
        set => m_TargetImages = value;
    }

    /// <summary>Each image's share of the whole bar.</summary>
    public float[]? precents
    {
        get => m_Precents;
        set => m_Precents = value;
    }

    public float progress
    {
        get => m_Progress;
        set
        {
            m_Progress = Scalar.Clamp01(value);
            Fill();
        }
    }

    protected override void Awake()
    {
        if (m_AutoBiild)
        {
            if (m_TargetImages is null or [])
                m_TargetImages = [.. Owner.Children.Select(child => child.Get<Image>())];
            m_Precents = [.. m_TargetImages.Select(image => (image?.Owner.Size.X ?? 0) / Owner.Size.X)];
        }

        Fill();
    }

    private void Fill()
    {
        if (m_TargetImages == null || m_Precents == null)
            return;

        var sum = 0f;
        for (var i = 0; i < Math.Min(m_TargetImages.Length, m_Precents.Length); i++)
        {
            m_TargetImages[i]?.FillAmount = (m_Progress - sum) / m_Precents[i];
            sum += m_Precents[i];
        }
    }
}
