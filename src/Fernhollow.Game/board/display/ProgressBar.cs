namespace Marrowby.Game.Common;

/// <summary>The score bar with its three stars.</summary>
public sealed class ProgressBar : Component
{
    const float FillSeconds = 0.4f;
    const float TurnSeconds = 0.5f;

    public Image progressBarImage = null!;
    public ProgressStar star1Image = null!;
    public ProgressStar star2Image = null!;
    public ProgressStar star3Image = null!;

    /// <summary>A sparkle that rides on the end of the fill and turns with it.</summary>
    public SceneObject effect = null!;

    int star1;
    int star2;
    int star3;

    /// <summary>Empties the bar and hangs the stars where their scores lie on it.</summary>
    public void Fill(int score1, int score2, int score3)
    {
        progressBarImage.FillAmount = 0;
        (star1, star2, star3) = (score1, score2, score3);
        foreach (var (star, score) in new[] { (star1Image, star1), (star2Image, star2), (star3Image, star3) })
        {
            star.Deactivate();
            PlaceAlongBar(star.Owner, GetProgressValue(score) / 100f);
        }

        UpdateProgressBar(0);
    }

    public void UpdateProgressBar(int score)
    {
        float progress = GetProgressValue(score) / 100f;
        progressBarImage.KillTweens();
        progressBarImage.TweenFill(progress, FillSeconds).OnUpdate(() => PlaceAlongBar(effect, progressBarImage.FillAmount));

        effect.KillTweens();
        effect.TweenRotate(progress * 360, TurnSeconds)
            .OnUpdate(() => effect.SetActive(true))
            .OnComplete(() => effect.SetActive(false));

        if (score >= star1)
            star1Image.Activate();
        if (score >= star2)
            star2Image.Activate();
        if (score >= star3)
            star3Image.Activate();
    }

    /// <summary>A score as a whole percentage of the three-star score.</summary>
    public int GetProgressValue(int value) => star3 == 0 ? 0 : (int)(value * 100L / star3);

    void PlaceAlongBar(SceneObject marker, float fraction) =>
        marker.AnchoredPosition = new Vector2((fraction - 0.5f) * progressBarImage.Owner.Size.X, 0);
}
