/*
 * Shows a message card that either of its two buttons closes. Build lays out the card and keeps
 * its two texts, which the opener then fills through SetTitle and SetText.
 */
namespace Marrowby.Game.Common;

/// <summary>A message from the owl, with one button.</summary>
public sealed class AlertPopup : Popup
{
    public const string TemplateName = "Popups/AlertPopup";

    Text titleText = null!;
    Text bodyText = null!;

    public void SetTitle(string title) => titleText.Value = title;

    public void SetText(string text) => bodyText.Value = text;

    public void OnButtonPressed() => Close();

    public void OnCloseButtonPressed() => Close();

    [Template(TemplateName)]
    static void Build(SceneObject root)
    {
        var popup = root.AddPopup<AlertPopup>();

        var card = root.Card("Background", width: 600, height: 660);
        // This phrase stays as the title unless SetTitle replaces it.
        popup.titleText = card.Title(Phrase("Notice"), Theme.Neutral);
        card.CloseButton(popup.OnCloseButtonPressed);
        card.Picture("Owl", "owl_wave", y: 140, size: 300).Owner.Bob();
        // Starts empty, so an opener that skips SetText shows a card with no message.
        popup.bodyText = card.Paragraph("Body", "", Theme.Body.Sized(36), y: -50, width: 500, height: 140);
        card.PillButton("OkButton", Phrase("Okay"), Theme.Go, y: -205, popup.OnButtonPressed);
    }
}
