/*
 * Builds the objects of the display and stores them in the fields of GameUi, ProgressBar, GoalUi
 * and the GameScene, which later change them without searching for them. Build adds GameUi first
 * and passes it to one helper for the limit, one for the goals and one for the score bar. GameUi
 * switches its headlines off in Awake and ResetFor writes to the captions, so the fields must be
 * filled before either runs.
 */
namespace Marrowby.Game.Common;

/// <summary>The display above the board, and the warning of the last few moves below it.</summary>
static class GameUiTemplate
{
    const float PlaqueY = 556;
    const float PlaqueHeight = 178;
    const float CaptionY = 50;
    const float BarWidth = 610;

    /// <summary>
    /// ProgressStar.Activate plays this by its state name. The star swells from 0.6 to 1.6 in 0.2
    /// seconds, then settles at 1 by 0.55 seconds, just as its turn from -50 degrees ends.
    /// </summary>
    static readonly AnimationClip s_StarEarned = new AnimationClip(ProgressStar.EarnedState)
        .Scale("", (0, 0.6f), (0.2f, 1.6f, Ease.OutQuad), (0.55f, 1, Ease.OutBack))
        .Rotate("", (0, -50), (0.55f, 0, Ease.OutBack));

    public static void Build(GameScene game, SceneObject canvas)
    {
        var root = canvas.Node("GameUi");
        var ui = game.gameUi = root.Add<GameUi>();
        AddLimit(ui, root.Plaque("Limit", width: 212, PlaqueHeight, x: -247, PlaqueY));
        game.m_GoalPosition = AddGoals(ui, root.Plaque("Goals", width: 480, PlaqueHeight, x: 113, PlaqueY));
        AddScoreBar(ui, root);
        game.goalPrefab = GoalUiElement.Template;

        game.m_LeftPanel = root.Plate("FewMoves", "ui/plaque", width: 350, height: 84, y: -483).Owner.Pulse(0.03f, 0.9f).Hidden();
        game.m_TmoLeftMoves = game.m_LeftPanel.Label("Text", "", Theme.Heading.Sized(30), y: 10, width: 310);
        game.m_TmoLeftMoves.ShrinkToFit = false;

        game.scoreTextPool = new PoolShelf(root).Add("ScoreText", initialSize: 0, label =>
        {
            // ScoreText.Awake requires a Text on the same object, so the Text is added first.
            Theme.Outlined.ApplyTo(label.Add(new Text { Wrap = false })).ShrinkToFit = false;
            label.Add<ScoreText>();
        });
    }

    /// <summary>
    /// The number and both icons share the middle of the plaque. GameUi.ResetFor blanks the number
    /// and shows one icon, and HideLimitIcons clears the icons away for the number.
    /// </summary>
    static void AddLimit(GameUi ui, SceneObject plaque)
    {
        ui.limitCaption = plaque.Label("Caption", "", Theme.Body, y: CaptionY, width: 170);
        ui.limitText = plaque.Label("LimitText", "", Theme.Neutral.Lettering(84), y: -14, width: 160);
        ui.m_ImgMoves = plaque.Picture("MovesIcon", "BlockIconSpritesAltas/Block1_CrossBomb", y: -16, size: 96);
        ui.m_ImgTimes = plaque.Picture("TimeIcon", "clock", y: -16, size: 84);
    }

    /// <summary>
    /// Returns a marker that hangs beside the strip, not in it, so that the strip's layout doesn't
    /// move it.
    /// </summary>
    static SceneObject AddGoals(GameUi ui, SceneObject plaque)
    {
        plaque.Label("Caption", Phrase("LevelGoals"), Theme.Body, y: CaptionY, width: 400);
        ui.goalHeadline = plaque.Label("GoalHeadline", "• • •", Theme.Heading with { Color = Theme.Sand }, y: -16).Owner;

        var strip = plaque.Node("Strip", width: 440, height: 100, y: -16);
        strip.Add(new HorizontalLayout { SizeChildren = true });
        ui.goalUi = strip.Add<GoalUi>();
        // The icons have a group of their own because GameUi.ClearGoals destroys everything in it.
        // The score goal stays outside and survives from level to level.
        ui.goalUi.group = strip.Node("Group", height: 100);
        ui.goalUi.group.Add<HorizontalLayout>();

        ui.scoreGoalHeadline = strip.Node("ScoreGoal", width: 130, height: 100);
        ui.scoreGoalHeadline.Add(new LayoutElement { PreferredWidth = 130 });
        ui.scoreGoalHeadline.Picture("Trophy", "trophy", y: 4, size: 80);
        ui.scoreGoalAmountText = ui.scoreGoalHeadline.Label("Amount", "", Theme.Outlined.Sized(34), y: -30, width: 130);
        return strip.Parent!.Node("GoalPosition", y: -40);
    }

    /// <summary>
    /// The stars get no position here: ProgressBar.Fill hangs them once the level's scores are
    /// known.
    /// </summary>
    static void AddScoreBar(GameUi ui, SceneObject root)
    {
        var fill = root.Meter("ScoreBar", BarWidth, x: -10, y: 428, height: 38, color: "yellow");
        var track = fill.Owner.Parent!;
        var bar = ui.progressBar = track.Add<ProgressBar>();
        bar.progressBarImage = fill;
        bar.effect = track.Picture("Sparkle", "ui/sparkle", size: 70).Owner.Hidden();
        bar.star1Image = AddStar(track, "Star1");
        bar.star2Image = AddStar(track, "Star2");
        bar.star3Image = AddStar(track, "Star3");
        // Places run from the middle of the track, so 86 - 305 = -219 lies 86 to the right of its
        // left end.
        ui.scoreText = track.Label("ScoreText", "0", Theme.Caption.Left, x: 86 - BarWidth / 2, y: 2, width: 130);
    }

    static ProgressStar AddStar(SceneObject track, string name)
    {
        var image = track.Picture(name, "star_empty", size: 62);
        image.Owner.Add<Animator>().With(s_StarEarned);
        image.Owner.AddChild("Twinkle").Add(GoalIconTemplate.Twinkle("ui/sparkle"));
        // The empty sprite is read off the image before anything can swap it.
        return image.Owner.Add(new ProgressStar { image = image, onSprite = Theme.Sprite("star"), offSprite = image.Sprite! });
    }
}
