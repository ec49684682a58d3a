/*
 * Checks that a toast comes to rest clear of what the player has to read on the screen in front.
 * The theory brings up the lobby, a reward popup or the win popup, shows the toast once things
 * have settled, and then collects the active objects below the front root whose boxes overlap the
 * toast's. Boxes are compared in screen space, so objects drawn by different cameras can be
 * measured against each other.
 */
namespace Fernhollow.Game.Tests;

/// <summary>A toast rests where it hides none of the words of the screen in front, nor the small pictures of a popup.</summary>
public sealed class ToastPlacementTests
{
    public static TheoryData<string, string> Screens => new()
    {
        { "lobby", "Sudah mencapai kekuatan maksimal" },
        { "box", "Ada Peralatan" },
        { "win", "Bintang-bintang telah dikumpulkan dan siap untuk bermain slot" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void AToastRestsClearOfTheScreenInFront(string screen, string toast)
    {
        // The win case needs its own board, with a goal small enough for the single tap below to
        // bring up the popup.
        using var game = screen == "win"
            ? TestGame.OnBoard("RRB/GBY", level => level.goals = [new CollectBlockGoal { blockType = BlockType.Block5, amount = 2 }])
            : TestGame.Booted();
        SceneObject front;
        if (screen == "win")
        {
            game.Tap(0);
            front = game.UntilPopup<WinPopup>().Owner;
        }
        else if (screen == "box")
        {
            AbstractPanel? panel = null;
            UIMgr.S.OpenTopPanel(UIID.RewardItemPanel, opened => panel = opened);
            // The panel arrives through a callback, so nothing may be read from it before the
            // callback has run.
            game.Until(() => panel != null, timeout: 2);
            front = panel!.Owner;
        }
        else
        {
            front = game.Find("LivesBar").Root;
        }

        // Boxes are read once, so the screen and then the toast get time to stop moving first.
        game.Wait(2.5);
        FloatMessage.S.ShowMsg(toast);
        game.Wait(1);

        // Single also fails the test if no toast, or more than one, carries this text.
        var rest = ScreenBox(UIMgr.S.uiRoot.panelRoot.GetAllInChildren<FloatMessageItem>().Single(item => item.m_Text.Value == toast).Owner);
        var hidden = front.SelfAndDescendants()
            .Where(shown => shown.IsActive && (shown.Get<Text>() is { Value: not "" } || (screen != "lobby" && IsIcon(shown))))
            .Where(shown => Overlap(rest, shown.Get<Text>() is { Value: not "" } text ? Ink(shown, text) : ScreenBox(shown)))
            .Select(shown => shown.Path);
        Assert.True(!hidden.Any(), "The toast hides " + string.Join(", ", hidden));
    }

    // A small picture with nothing drawn on it, as a star, an icon or a chest.
    private static bool IsIcon(SceneObject shown) =>
        shown.Get<Image>() is { Alpha: > 0 } && shown.Children.All(child => child.GetAllInChildren<Graphic>().Count == 0)
        && ScreenBox(shown) is { } box && box.Width * box.Height < 0.08f * Screen.Width * Screen.Height;

    /// <summary>
    /// Boxes that merely touch give 0 and separate ones a negative number. A shared strip must be
    /// more than 4 wide and 4 high to count.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        MathF.Min(one.Right, other.Right) - MathF.Max(one.X, other.X) > 4 && MathF.Min(one.Top, other.Top) - MathF.Max(one.Y, other.Y) > 4;

    // The lines of letters, without the room above and below them.
    private static Rect Ink(SceneObject shown, Text text)
    {
        var box = text.Layout.Bounds;
        // At font size 40 a box 50 high loses 8 at each end and keeps 34. The cap at half the
        // height stops a box 10 high from getting a negative height.
        float trim = MathF.Min(text.Layout.FontSize * 0.2f, box.Height / 2);
        return ScreenBox(shown, new Rect(box.X, box.Y + trim, box.Width, box.Height - 2 * trim));
    }

    private static Rect ScreenBox(SceneObject shown, Rect? area = null)
    {
        var camera = ScreenSpace.CameraOf(shown);
        var one = ScreenSpace.FromWorld(camera, shown.TransformPoint((area ?? shown.Rect).Min.WithZ()));
        var other = ScreenSpace.FromWorld(camera, shown.TransformPoint((area ?? shown.Rect).Max.WithZ()));
        return new Rect(Vector2.Min(one, other), Vector2.Abs(other - one));
    }
}
