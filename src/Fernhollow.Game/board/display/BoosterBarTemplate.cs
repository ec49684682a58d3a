namespace Marrowby.Game.Common;

/// <summary>The bar of the player's boosters below the board, the gear beside it, and the overlay of an armed booster.</summary>
static class BoosterBarTemplate
{
    const float BarY = -578;
    const float SlotDistance = 146;

    /// <summary>The overlay's dim goes behind the board, which stays bright as the thing to tap.</summary>
    const int BehindBoard = TileOrder.Background - 1;

    static readonly Color s_LockedTint = new(0.6f, 0.55f, 0.5f, 0.45f);

    public static void Build(GameScene game, SceneObject canvas)
    {
        var bar = canvas.Plaque("BoosterBar", width: 490, height: 148, y: BarY);
        (game.buyHammerButton, game.m_HammerItemImg, game.booster2Locked) =
            AddSlot(bar, BoosterType.Hammer, -SlotDistance, game.OnHammerButtonPressed);
        (game.buyRubikCubeButton, game.m_MagicItemImg, game.booster1Locked) =
            AddSlot(bar, BoosterType.RubikCube, 0, game.OnRubikCubeButtonPressed);
        (game.buyCrossBombButton, game.m_CrossItemImg, game.booster3Locked) =
            AddSlot(bar, BoosterType.CrossBomb, SlotDistance, game.OnCrossBombButtonPressed);

        game.m_BtnSetting = SettingMenuPanel.AddGear(canvas, "SettingsButton");
        AddSpareBar(game, canvas);
        AddArmedOverlay(game, canvas);
    }

    /// <summary>Buttons that put one of the board's own boosters on a block. The game keeps them hidden.</summary>
    static void AddSpareBar(GameScene game, SceneObject canvas)
    {
        var bar = canvas.Plaque("SpareBoosterBar", width: 636, height: 148, y: BarY).Hidden();
        BuyBoosterButton Add(BoosterType type, float slot, Action onClick) =>
            AddSlot(bar, type, slot * SlotDistance, onClick).Button;

        game.buyBooster1Button = Add(BoosterType.HorizontalBomb, -1.5f, game.OnBooster1ButtonPressed);
        game.buyBooster2Button = Add(BoosterType.VerticalBomb, -0.5f, game.OnBooster2ButtonPressed);
        game.buyBooster3Button = Add(BoosterType.Dynamite, 0.5f, game.OnBooster3ButtonPressed);
        game.buyBooster4Button = Add(BoosterType.ColorBomb, 1.5f, game.OnBooster4ButtonPressed);
    }

    /// <summary>Each button has a slot of its own, which is what the tutorial lifts above its dim.</summary>
    static (BuyBoosterButton Button, Image Picture, SceneObject Padlock) AddSlot(
        SceneObject bar, BoosterType type, float x, Action onClick)
    {
        var face = bar.Node($"{type}Slot", x: x, y: 4).Picture($"{type}Button", "ui/socket", size: 108).Owner;
        face.AsButton(onClick);
        var armed = face.Plate("Armed", "ui/selection", 128, 128).Owner.Hidden();
        var picture = face.Picture("Icon", $"BoostersAltas/{type}", size: 92);
        picture.Color = s_LockedTint;

        var button = face.Add(new BuyBoosterButton { boosterType = type, armedFrame = armed });
        button.amountText = face.Badge("Amount", "", x: 40, y: -34);
        button.amountGroup = button.amountText.Owner.Parent!.Hidden();
        button.moreGroup = face.Badge("More", "+", x: 40, y: -34, tone: Theme.Go).Owner.Parent!.Hidden();
        return (button, picture, face.Picture("Locked", "lock", x: 32, y: -28, size: 56).Owner);
    }

    static void AddArmedOverlay(GameScene game, SceneObject canvas)
    {
        var panel = canvas.Blocker("BoosterOverlay").Owner;
        game.ingameBoosterPanel = panel.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });
        var dim = panel.Dim();
        dim.RaycastTarget = false;
        dim.Owner.Add(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.Game, SortingOrder = BehindBoard });

        // The prompt says what the next tap does; a tutorial step may show the dim without it.
        var prompt = canvas.Node("BoosterPrompt");
        game.ingameBoosterText = prompt.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });
        prompt.Plaque("Banner", width: 706, height: 178, y: 556).Picture("Owl", "owl_wink", x: -256, y: 6, size: 140);
        game.ingameBoosterWords = prompt.Paragraph("BoosterOverlayText", Phrase("BoosterPickTile"), Theme.Heading, x: 66, y: 560, width: 490);
    }
}
