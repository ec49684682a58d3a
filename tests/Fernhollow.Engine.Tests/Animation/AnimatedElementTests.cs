/*
 * Checks that an animated element shows and takes clicks only from its way in until it is told to
 * hide, with clicks and finished events gathered in one ordered list.
 */
namespace Fernhollow.Engine.Tests;

public sealed class AnimatedElementTests : StageTests
{
    [Fact]
    public void AnElementIsSeenAndTouchedOnlyBetweenItsInAndOut()
    {
        var card = Box();
        card.Add(new Image { Color = Color.Red });
        var element = card.Add(new AnimatedElement { ElementName = "Card", StartHidden = true });
        var events = new List<string>();
        card.Add<Button>().Clicked.Add(() => events.Add("click"));
        element.InFinished.Add(() => events.Add("in"));
        element.OutFinished.Add(() => events.Add("out"));
        // With game time stopped, the animations can finish only on unscaled time.
        Time.Scale = 0;
        Click();

        AnimatedElement.ShowAll("Card");
        Engine.RunSeconds(1);
        AssertPixel(Color.Red, 45, 45);
        Click();

        AnimatedElement.HideAll("Card");
        // The second call must not bring a second "out".
        AnimatedElement.HideAll("Card");
        Click();
        Engine.RunSeconds(1);
        AssertPixel(Color.Black, 0, 0);
        Assert.Equal(["in", "click", "out"], events);
    }
}
