namespace Torvane.Game;

/// <summary>The animation clips that the widgets share.</summary>
public static class Motions
{
    public static readonly AnimationClip Pressed =
        new AnimationClip("Pressed").Scale("", (0, 1), (0.08f, 0.9f, Ease.OutQuad), (0.3f, 1, Ease.OutBack));

    public static readonly AnimationClip Tap = new AnimationClip("Tap").Looping()
        .Move("Finger", (0, new Vector2(22, -30)), (0.35f, Vector2.Zero, Ease.InQuad), (0.5f, Vector2.Zero),
            (1, new Vector2(22, -30), Ease.InOutQuad))
        .Scale("Finger", (0, 1), (0.35f, 0.88f, Ease.InQuad), (0.5f, 0.88f), (1, 1, Ease.InOutQuad))
        .Scale("Ripple", (0, 0), (0.33f, 0), (0.6f, 1, Ease.OutQuad), (0.9f, 0, Ease.InQuad));

    /// <summary>Fades a screen in while its card springs up. The root needs a canvas group.</summary>
    public static AnimationClip Open(string state, string card = "Background") =>
        new AnimationClip(state).Fade("", (0, 0), (0.15f, 1)).Scale(card, (0, 0.7f), (0.32f, 1, Ease.OutBack));

    /// <summary>The reverse of <see cref="Open"/>.</summary>
    public static AnimationClip Close(string state, string card = "Background") =>
        new AnimationClip(state).Fade("", (0, 1), (0.22f, 0, Ease.InQuad)).Scale(card, (0, 1), (0.22f, 0.8f, Ease.InBack));
}
