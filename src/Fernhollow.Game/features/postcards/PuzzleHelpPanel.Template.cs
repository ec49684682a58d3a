/*
 * Builds the help card: a ribboned card with a close button, then one row per step from a list of
 * icon names and phrase keys. It hands the close button to the panel, whose OnUIInit attaches the
 * handler.
 */
namespace Torvane.Game;

public sealed partial class PuzzleHelpPanel
{
    [Template("UI/Panels/PuzzleHelpPanel/PuzzleHelpPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<PuzzleHelpPanel>();

        var card = root.Card("Background", width: 620, height: 760).Ribbon(Phrase("PostcardHelpTitle"), Theme.Neutral);
        panel.m_CloseBtn = card.CloseButton();
        (string Icon, string Text)[] steps = [("video", "PostcardHelp1"), ("puzzle", "PostcardHelp2"), ("postcard", "PostcardHelp3")];
        foreach (var (index, step) in steps.Index())
        {
            // Centres fall at 150, -40 and -230, which leaves 20 between rows 170 high.
            var row = card.Row($"Step{index + 1}", width: 530, height: 170, y: 150 - index * 190);
            row.RoundFace("Icon", step.Icon, Theme.Neutral, x: -190, size: 100);
            row.Paragraph("Text", Phrase(step.Text), Theme.Body.Left, x: 60, width: 360, height: 150);
        }
    }
}
