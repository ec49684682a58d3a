/*
 * Shows a card whose text gains dots in a loop until the popup closes itself. Start launches both
 * the animation and the closing timer, and neither waits for the other.
 */
namespace Marrowby.Game.Common;

/// <summary>A short notice that the board is being dealt anew.</summary>
public sealed class RegenLevelPopup : Popup
{
    const float Lifetime = 3;
    const float FrameSeconds = 0.4f;
    const int MaxRounds = 100;

    static readonly string[] s_Frames = ["Regenerating level.", "Regenerating level..", "Regenerating level..."];

    Text text = null!;

    protected override void Start()
    {
        base.Start();
        StartRoutine(AnimateText());
        CloseAfter(Lifetime);
    }

    IEnumerator AnimateText()
    {
        // The bound is 100 x 3 = 300 frames, or 120 seconds at 0.4 each, so the 3 second lifetime
        // runs out first, after about eight frames.
        for (int i = 0; i < MaxRounds * s_Frames.Length; i++)
        {
            text.Value = s_Frames[i % s_Frames.Length];
            yield return Wait.Seconds(FrameSeconds);
        }
    }

    [Template("Popups/RegenLevelPopup")]
    static void Build(SceneObject root)
    {
        var popup = root.AddPopup<RegenLevelPopup>();

        var card = root.Card("Background", width: 600, height: 440);
        card.Picture("Owl", "owl_think", y: 55, size: 280).Owner.Bob();
        popup.text = card.Label("Text", s_Frames[0], Theme.Heading, y: -105, width: 500);
    }
}
