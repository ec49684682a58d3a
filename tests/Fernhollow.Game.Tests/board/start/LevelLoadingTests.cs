namespace Fernhollow.Game.Tests;

public sealed class LevelLoadingTests
{
    /// <summary>The loading picture covers the whole way from the play button to the level: the fade stays under it.</summary>
    [Fact]
    public void TheScreenNeverGoesDarkBetweenPlayAndTheLevel()
    {
        using var game = TestGame.Booted();
        game.Go("BtnLevel");
        game.Click("PlayButton");

        var darkest = (brightness: int.MaxValue, at: 0.0);
        for (double time = 0; !game.IsActive("LevelGoalsPopup") && time < 6; time += 0.05)
        {
            game.Wait(0.05);
            using var picture = Renderer.Snapshot();
            var pixel = picture.GetPixel(picture.Width / 2, picture.Height / 3);
            int brightness = (int)((pixel.R + pixel.G + pixel.B) * 255 / 3);
            if (brightness < darkest.brightness)
                darkest = (brightness, time);
        }

        Assert.True(game.IsActive("LevelGoalsPopup"));
        Assert.True(darkest.brightness > 60, $"the screen was {darkest.brightness} of 255 bright {darkest.at:F2} s after play");
    }
}
