/*
 * Two toolbox pages show text components and effects that reshape an image's mesh. Each page opens
 * a card through ToolboxCard and fills captioned wells from Exhibit, adding the component under
 * test to an ordinary text or picture. The page turn needs more: Book assembles the pages and a
 * clipping plane, and MeshEffects then places the pointer and sets the drag flag by hand, so the
 * page is caught halfway.
 */
using static Fernhollow.Tools.Showcase;

namespace Fernhollow.Tools;

/// <summary>The toolbox's texts and mesh effects at work.</summary>
internal static class EffectPages
{
    [GalleryPage("ToolboxRichText")]
    private static void RichText(HeadlessPlayer game)
    {
        var card = ToolboxCard("Rich text");
        var emoji = Theme.Heading.ApplyTo(card.Exhibit("Emoji", 300, 280).Node("Text", 540, 200).Add<EmojiText>());
        emoji.Value = "Well played [smile] That combo [wow][love] was [cool] So close [sad][cry] Again? [wink][laugh] [plain]";

        var link = Theme.Body.ApplyTo(card.Exhibit("Links", -30, 220).Node("Text", 420, 120).Add<Text>());
        link.Value = "Read the rules of the glade before you feed the owl";
        link.Owner.Add<LinkText>();

        var bar = card.Exhibit("Steps, at 60%", -320, 180).Node("Bar", 540, 40);
        string[] colors = ["green", "yellow", "red"];
        // The query is lazy: the meters are made when it is spread into the array below, and
        // enumerating it again would make a second set. They stand at x -180, 0 and 180. With
        // equal thirds, a progress of 0.6 lies 80% of the way through the second meter.
        var steps = colors.Select((color, step) => bar.Meter(color, 180, x: 180 * (step - 1), color: color));
        bar.Add(new MultiStepProgressBar { targetImages = [.. steps], precents = [1 / 3f, 1 / 3f, 1 / 3f], progress = 0.6f });
    }

    [GalleryPage("ToolboxMeshEffects")]
    private static void MeshEffects(HeadlessPlayer game)
    {
        var card = ToolboxCard("Mesh effects");
        var mirrors = card.Exhibit("Mirrored", 340, 200);
        foreach (var type in Enum.GetValues<MirrorImage.MirrorType>())
        {
            // The enum's number picks the column: 0 gives x -190 and 1 gives the centre.
            var picture = mirrors.Picture($"{type}", "acorn", x: 190 * ((int)type - 1));
            (picture.PreserveAspect, picture.PixelsPerUnit) = (false, picture.PreferredSize.Y / 80);
            picture.Owner.Add(new MirrorImage { mirrorType = type }).SetNativeSize();
        }

        var reshaped = card.Exhibit("Moved corners, grid", 70, 200);
        // The corners go bottom left, top left, top right, bottom right, measured from the centre.
        // Unmoved, they would lie at 85 either way for this 170-unit picture.
        reshaped.Picture("Corners", "postcard", x: -130, size: 170).Owner.Add(
            new UIMeshModify { m_BindPos = [new(-110, -90, 0), new(-50, 80, 0), new(110, 100, 0), new(70, -70, 0)] });
        reshaped.Picture("Grid", "postcard", x: 130, size: 170).Owner.Add<TestMeshEffect>();

        var book = Book(card.Exhibit("Page turn", -280, 360));
        // The pointer is put in place before the drag flag is set, so the drag's first frame
        // already finds it off the book's centre.
        game.Send(InputEvent.PointerMove(book.BookPanel.ScreenCenter() + new Vector2(-60, -85)));
        book.pageDragging = true;
    }

    private static BookEffect Book(SceneObject parent)
    {
        var panel = parent.Node("Book", 480, 280);
        Page(panel.Node("Left", 240, 280, x: -120), Theme.Cream, "owl");
        Page(panel.Node("Right", 240, 280, x: 120), Theme.Sunlight, "acorn");

        // The mask clips without drawing its own image, so the clipping plane itself stays
        // invisible.
        var clipping = panel.Node("ClippingPlane").Add<Image>();
        clipping.Owner.Add(new Mask { ShowsGraphic = false });
        var turning = Page(panel.Node("Turning", 240, 280), Theme.Sky, "star");
        turning.Owner.Pivot = Vector2.Zero;
        return panel.Add(
            new BookEffect { canvas = turning.Canvas, BookPanel = panel, ClippingPlane = clipping, Right = turning });
    }

    /// <summary>
    /// The paper's Image sits on the page object itself and the picture on a child, so the returned
    /// Image's Owner is the whole page. Book relies on that when it sets the pivot.
    /// </summary>
    private static Image Page(SceneObject page, Color paper, string picture)
    {
        page.Picture("Picture", picture, size: 160);
        return page.Add(new Image { Color = paper });
    }
}
