/*
 * Builds the card for a losing spin: an owl, three framed pictures, a line of text and the button
 * that OnUIInit wires.
 */
namespace Torvane.Game;

public sealed partial class SlotFailedPanel
{
    [Template("UI/Panels/SlotPanel/SlotFailedPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddAnimPanel<SlotFailedPanel>();
        root.Dim();

        var card = root.Card("Background", width: 600, height: 720).Ribbon(Phrase("SlotFailedTitle"), Theme.Neutral);
        card.Picture("Owl", "owl_sad", y: 160, size: 230);
        var cells = card.Inset("Reels", width: 440, height: 150, y: -25);
        // The order from left to right, at x -138, 0 and 138, matches the order of the panel's
        // arguments. OnPanelOpen hides a picture without a prize, but its frame stays; the coin
        // shows if no sprite is found.
        panel.m_Pictures = [.. Enumerable.Range(0, 3).Select(i =>
            cells.Row($"Cell{i}", width: 124, height: 124, x: (i - 1) * 138).Picture("Prize", "coin", size: 96))];
        card.Paragraph("Line", Phrase("SlotFailedLine"), y: -160, width: 500, height: 110);
        panel.m_CloseBtn = card.PillButton("CloseButton", Phrase("SlotFailedOk"), Theme.Go, y: -272, width: 300);
    }
}
