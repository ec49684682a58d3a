namespace Marrowby.Game.Common;

/// <summary>Holds the screen while something is on its way. Whoever opens it closes it.</summary>
public sealed class LoadingPopup : Popup
{
    [Template("Popups/LoadingPopup")]
    static void Build(SceneObject root)
    {
        root.AddPopup<LoadingPopup>();

        var card = root.Card("Background", width: 400, height: 350);
        card.Picture("Acorn", "acorn", y: 60, size: 130).Owner.Spin(secondsPerTurn: 1.5f);
        card.Label("Text", Phrase("PleaseWait"), Theme.Heading, y: -55, width: 280);
    }
}
