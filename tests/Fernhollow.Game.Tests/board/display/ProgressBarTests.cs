/*
 * Drives the level's score bar on a small live board: Fill sets the three star thresholds,
 * UpdateProgressBar starts the move to a score, and the waits let that move end before the result
 * is read.
 */
namespace Fernhollow.Game.Tests;

public class ProgressBarTests
{
    [Theory]
    [InlineData(3000, 2500, 0.83f, 2)]
    [InlineData(3000, 9000, 1, 3)]
    [InlineData(0, 2500, 0, 3)]
    public void BarFillsToTheScoreAndLightsItsStars(int threeStars, int score, float fill, int stars)
    {
        using var game = TestGame.OnBoard("RRB/GBY");
        var bar = game.Scene.gameUi.progressBar;
        bar.Fill(1000, 2000, threeStars);
        bar.UpdateProgressBar(score);
        game.Wait(0.6);

        // The expected fill is in hundredths: 2500 of 3000 is 0.8333, which lies outside the
        // tolerance around 0.83.
        Assert.Equal(fill, bar.progressBarImage.FillAmount, 0.001f);
        Assert.Equal(stars, bar.Owner.GetAllInChildren<ProgressStar>().Count(star => star.image.Sprite == star.onSprite));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2500, 298.8f)]
    public void TheSparkleShowsWhileItTurnsToTheScoreAndGoesWhenItStops(int score, float degrees)
    {
        using var game = TestGame.OnBoard("RRB/GBY");
        var bar = game.Scene.gameUi.progressBar;
        bar.Fill(1000, 2000, 3000);
        game.Wait(0.6);
        Assert.False(bar.effect.ActiveSelf);

        bar.UpdateProgressBar(score);
        game.Wait(0.25);
        Assert.True(bar.effect.ActiveSelf);
        game.Wait(0.3);

        Assert.False(bar.effect.ActiveSelf);
        // A full bar is a full turn, so 0.83 of 360 degrees gives 298.8.
        Assert.Equal(degrees, bar.effect.LocalEulerAngles.Z, 0.01f);
    }
}
