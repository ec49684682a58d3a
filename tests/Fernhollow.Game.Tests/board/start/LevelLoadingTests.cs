/*
 * Watches the way from the play button to the goals popup in a booted game. One test samples the
 * screen's brightness through Brightness until the goals appear, the other checks that the loading
 * panel is gone by then. Each test makes and disposes its own game.
 */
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
        // Ends when the goals appear or after 6 seconds, so a level that fails to load reaches the
        // assertion below instead of looping forever.
        for (double time = 0; !game.IsActive("LevelGoalsPopup") && time < 6; time += 0.05)
        {
            game.Wait(0.05);
            int brightness = Brightness();
            // A strict comparison keeps the first of equally dark moments for the failure message.
            if (brightness < darkest.brightness)
                darkest = (brightness, time);
        }

        Assert.True(game.IsActive("LevelGoalsPopup"));
        Assert.True(darkest.brightness > 60, $"the screen was {darkest.brightness} of 255 bright {darkest.at:F2} s after play");
    }

    /// <summary>The mean of the screen's channels over a grid of points, from 0 to 255.</summary>
    private static int Brightness()
    {
        using var picture = Renderer.Snapshot();
        const int Steps = 16;
        float sum = 0;
        for (int x = 0; x < Steps; x++)
        {
            for (int y = 0; y < Steps; y++)
            {
                // Takes the middle of each grid cell: at a width of 1600 the columns run from 50
                // to 1550 in steps of 100, so no point lies on the border.
                var pixel = picture.GetPixel((2 * x + 1) * picture.Width / (2 * Steps), (2 * y + 1) * picture.Height / (2 * Steps));
                sum += pixel.R + pixel.G + pixel.B;
            }
        }

        // The channels run from 0 to 1. An all-white picture sums to 3 * 256 = 768, which gives
        // 255.
        return (int)(sum * 255 / (3 * Steps * Steps));
    }

    [Fact]
    public void TheGoalsSpringInOnlyOnceTheLoadingPictureHasGone()
    {
        using var game = TestGame.Booted();
        game.Go("BtnLevel");
        game.Click("PlayButton");

        game.Until(() => game.IsActive("LevelGoalsPopup"), what: "the goals");
        Assert.Null(UIMgr.S.FindPanel(UIID.LogoPanel));
    }
}
