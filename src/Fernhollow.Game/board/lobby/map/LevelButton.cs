/*
 * Draws one level's button and offers that level when pressed. Build creates the parts with the
 * locked picture, and Start compares the level's number with the player's next level to choose the
 * sprite, shine and stars. The sprite then serves as the state that a press checks.
 */
namespace Marrowby.Game.Common;

/// <summary>One level on a level map: current, played with its stars, or locked.</summary>
public sealed class LevelButton : Behaviour
{
    /// <summary>
    /// Has to be set before Start, which reads it once for the look.
    /// </summary>
    public int numLevel;

    readonly Sprite currentButtonSprite = Art.Get("ui/level_current");
    readonly Sprite playedButtonSprite = Art.Get("ui/level_played");
    readonly Sprite lockedButtonSprite = Art.Get("ui/level_locked");
    readonly Sprite yellowStarSprite = Theme.Sprite("star");
    Image buttonImage = null!;
    Text numLevelText = null!;
    Image[] m_Stars = [];
    SceneObject shineAnimation = null!;

    public void OnButtonPressed()
    {
        if (buttonImage.Sprite != lockedButtonSprite)
            LevelScene.OfferLevel(numLevel, "This level is not exist.");
    }

    protected override void Start()
    {
        int next = LevelRecords.NextLevel;
        numLevelText.Value = $"{numLevel}";
        // With 7 as the next level, 6 is played, 7 is current and 8 is locked.
        buttonImage.Sprite = numLevel == next ? currentButtonSprite : numLevel < next ? playedButtonSprite : lockedButtonSprite;
        shineAnimation.SetActive(numLevel == next);
        foreach (var (index, star) in m_Stars.Index())
        {
            star.Owner.SetActive(numLevel < next);
            // A level with 2 stars recolours indexes 0 and 1; the third keeps its sprite.
            if (index < LevelRecords.Stars(numLevel))
                star.Sprite = yellowStarSprite;
        }
    }

    [Template("Lobby/LevelButton")]
    static void Build(SceneObject root)
    {
        var button = root.Add<LevelButton>();
        root.SizeDelta = new Vector2(128);
        button.shineAnimation = root.Halo(size: 280);
        button.buttonImage = root.Picture("Stump", "ui/level_locked");
        button.numLevelText = root.Label("Number", "", Theme.Outlined.Sized(42), y: 8, width: 84);
        button.m_Stars = root.Stars("Stars", y: 76, size: 54);
        root.AsButton(button.OnButtonPressed);
    }
}
