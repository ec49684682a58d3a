namespace Torvane.Game;

/// <summary>The stage that the gifts' reward popups share: a prize in a halo over a banner, below the mix view's band.</summary>
internal static class OnlineRewardStage
{
    public const float PRIZE_Y = 60;

    private static readonly AnimationClip s_Open = Motions.Open("Open");

    /// <summary>Makes the root a modal popup that springs in, and returns its stage.</summary>
    public static SceneObject Build(SceneObject root, string title)
    {
        root.Add<CanvasGroup>();
        root.Add(new Animator { IsUnscaled = true }).WithDefault(s_Open);
        root.Dim();

        var stage = root.Node("Background", width: 620, height: 860, y: -90);
        stage.Halo(y: PRIZE_Y, size: 900);
        stage.Picture("Wreath", "prize_stage/wreath", y: PRIZE_Y - 10).Owner.Pulse(0.015f, seconds: 2.4f);
        stage.Title(title, Theme.Offer, y: 330);
        stage.Sparkles(width: 520, height: 420, y: PRIZE_Y).Rate = 8;
        return stage;
    }

    public static Text Amount(SceneObject stage) =>
        stage.Picture("Banner", "prize_stage/banner", y: -180).Owner.Label("Amount", "", Theme.Gold.Sized(78), y: 14, width: 340);

    public static Button Close(SceneObject stage) =>
        stage.RoundButton("CloseButton", "close", Theme.Stop, x: 300, y: 300, size: 84);
}
