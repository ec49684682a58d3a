/*
 * Two gallery pages build a reference sheet of widgets and icons. Both hand Show a callback; Show
 * loads a scene named "Widgets" with a camera and a backdrop, and gives the callback the canvas's
 * object to build on. The widget page uses fixed sample values, while the icon page takes its
 * names from the icon folder. After the load, Show steps the game once.
 */
namespace Fernhollow.Tools;

/// <summary>The widget set and its icons, for whoever builds a screen.</summary>
internal static class WidgetPages
{
    [GalleryPage("widgets")]
    private static void Set(HeadlessPlayer game) => Show(game, screen =>
    {
        screen.CounterBar("Coins", "coin", width: 260, x: -170, y: 610).Value = "12,500";
        screen.CounterBar("Diamonds", "diamond", width: 260, x: 190, y: 610).Value = "48";

        var card = screen.Card("Card", width: 680, height: 900, y: 55).Ribbon("Card and Ribbon");
        card.CloseButton();
        card.Halo(y: 270, size: 380);
        // Only the first two get the "star" sprite; the others keep the look that Stars gave them.
        foreach (var star in card.Stars("Stars", y: 290, size: 150).Take(2))
            star.Sprite = Theme.Sprite("star");
        card.Label("Gold", "18,640", Theme.Gold, y: 165);

        var inset = card.Inset("Inset", width: 580, height: 110, y: 55);
        inset.Label("Heading", "Heading", Theme.Heading, x: -190, y: 20, width: 180);
        inset.Label("Body", "Body", Theme.Body, x: -190, y: -22, width: 180);
        inset.Meter("Meter", width: 340, x: 95, y: 22).FillAmount = 0.7f;
        inset.Meter("Yellow", width: 340, x: 95, y: -24, color: "yellow").FillAmount = 0.35f;

        var row = card.Row("Row", width: 580, height: 100, y: -65);
        row.Switch("On", x: -205).IsOn = true;
        row.Switch("Off", x: -65);
        row.Checkbox("Checkbox", x: 50).IsOn = true;
        row.Badge("Badge", "3", x: 125);
        row.Badge("Wide", "20%", x: 215, width: 90, tone: Theme.Go);

        card.PillButton("Go", "Go", Theme.Go, y: -190, x: -200, width: 180);
        card.PillButton("Neutral", "Help", Theme.Neutral, y: -190, width: 180);
        card.PillButton("Stop", "Stop", Theme.Stop, y: -190, x: 200, width: 180);
        card.AdButton("Offer", "x2", y: -315, x: -185, width: 210);
        card.PillFace("Priced", "Buy", Theme.Go, x: 115, y: -315, width: 350).Price("500");

        screen.TileButton("Tile", "gift", "Tile", x: -295, y: -520).Owner.RedDot("Dot", x: 50, y: 50);
        screen.RoundButton("Round", "gear", Theme.Neutral, x: -160, y: -520);
        screen.Bubble("Bubble", width: 230, height: 110, x: 40, y: -500, tailX: 60)
            .Label("Text", "Bubble", Theme.Heading, y: 4, width: 190);
        screen.Picture("Owl", "owl_wave", x: 250, y: -545, size: 260);
    });

    [GalleryPage("icons")]
    private static void Icons(HeadlessPlayer game) => Show(game, screen =>
    {
        const int Columns = 7;
        screen.Dim();
        // File names without their extension serve as sprite names, node names and captions at
        // once. They are sorted because a directory listing has no guaranteed order, and the sheet
        // should not shift between machines.
        var names =
            Directory.EnumerateFiles(Content.PathOf("art/icons"), "*.svg").Select(Path.GetFileNameWithoutExtension).Order();
        foreach (var (index, name) in names.Index())
        {
            // The integer division comes before the multiplication, so the row changes only after
            // seven icons. Index 9 is column 2 of row 1: x = (2 - 3) * 105 = -105 and y = 600 -
            // 120 = 480.
            var cell = screen.Node(name!, x: (index % Columns - 3) * 105, y: 600 - index / Columns * 120);
            cell.Picture("Icon", name!, size: 84);
            cell.Label("Name", name!, Theme.Light.Sized(15), y: -52, width: 104);
        }
    });

    private static void Show(HeadlessPlayer game, Action<SceneObject> compose)
    {
        Scenes.Load("Widgets", scene =>
        {
            var camera = scene.MainCamera();
            scene.Backdrop(camera, "lobby");
            compose(scene.SceneCanvas(camera).Owner);
        });
        game.Step();
    }
}
