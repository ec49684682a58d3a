/*
 * Covers the screen with a house ad and runs its optional countdown. Open builds the picture,
 * texts and buttons, adds the countdown only for a positive time, and suspends the game last.
 * Update then turns the rays, advances the countdown in unscaled time and watches for Escape.
 * Closed comes from the object's destruction, so a card closed early raises it without Completed.
 */
namespace Fernhollow.Platform;

/// <summary>The card of a full-screen house ad. While it is up the game is suspended; it always ends by raising <see cref="Closed"/>.</summary>
internal sealed class FullScreenAdCard : Behaviour
{
    private const float RaysDegreesPerSecond = 12;
    private const float TrackWidth = 460;

    private SceneObject _rays = null!;
    private SceneObject? _progress;
    private Text? _countdown;
    private float _duration;
    private float _elapsed;
    private int _secondsShown = -1;

    public Signal Clicked { get; } = new();

    /// <summary>Raised when the countdown has run out.</summary>
    public Signal Completed { get; } = new();

    public Signal Closed { get; } = new();

    /// <summary>Opens a card, with a countdown to a reward if <paramref name="rewardSeconds"/> is above 0.</summary>
    public static FullScreenAdCard Open(HouseAdStage stage, HouseCreative creative, float rewardSeconds)
    {
        var root = stage.Owner.AddChild("HouseAd").Stretch();
        var card = root.Add<FullScreenAdCard>();
        card.Build(creative);
        if (rewardSeconds > 0)
            card.BuildCountdown(rewardSeconds);
        Application.Suspend(root);
        return card;
    }

    protected override void Update()
    {
        _rays.Rotation -= RaysDegreesPerSecond * Time.UnscaledDelta;
        // Without a countdown both values stay 0, so CountDown never runs and never touches the
        // null _progress and _countdown. Running it before the Escape check puts Completed ahead
        // of Closed when both fall in one frame.
        if (_elapsed < _duration)
            CountDown(Time.UnscaledDelta);
        if (Input.WasPressed(Key.Escape))
            Close();
    }

    /// <summary>
    /// Raising it here covers the close button, Escape and removal by other code alike.
    /// </summary>
    protected override void OnDestroy() => Closed.Raise();

    // The suspension ends by itself once its overlay is gone.
    private void Close() => Owner.Destroy();

    private void Build(HouseCreative creative)
    {
        Owner.Add(new Image { Sprite = Art.Get("backdrops/title"), Color = Color.Hex(0x6F8F9A) });

        var card = Owner.Box("Card", 0, 40, 620, 760);
        card.Panel("ui/card");
        var picture = card.Box("Picture", 0, 90, 420, 420);
        _rays = picture.Box("Rays", 0, 0, 500, 500);
        _rays.Drawing("ui/rays").Color = Color.Hex(0xFFC94A);
        picture.Box("Drawing", 0, 0, 290, 290).Drawing(creative.Sprite);
        picture.Add<Button>().Clicked.Add(Clicked.Raise);
        card.Box("Title", 0, -170, 520, 70).Words(creative.Title, 52, AdCardParts.Ink);
        card.Box("Slogan", 0, -250, 520, 80).Words(creative.Slogan, 30, AdCardParts.SoftInk);

        var ribbon = card.Box("Mark", 0, 370, 660, 130);
        ribbon.Panel("ui/ribbon_orange");
        ribbon.Box("Label", 0, 14, 460, 70).Lettering(AdCardParts.PlaceholderMark, 46);
        Owner.Box("Note", 0, -590, 680, 40).Lettering("Not a real ad. Nothing is sold, fetched or sent.", 26);

        var close = Owner.Box("CloseButton", -76, -76, 96, 96).AnchorAt(1, 1);
        close.Drawing("ui/round_red");
        close.Box("Cross", 0, 4, 52, 52).Drawing("icons/close");
        close.Add<Button>().Clicked.Add(Close);
    }

    private void BuildCountdown(float seconds)
    {
        _duration = seconds;
        _countdown = Owner.Box("Countdown", 0, -410, 640, 60).Lettering("", 42);
        var track = Owner.Box("Track", 0, -480, TrackWidth + 12, 44);
        track.Panel("ui/track");
        _progress = track.Box("Progress", 6, 0, 0, 32).AnchorAt(0, 0.5f);
        _progress.Pivot = new Vector2(0, 0.5f);
        _progress.Panel("ui/fill_yellow");
        // Shows the starting state. The duration is above 0, so at least 1 second is left and
        // Completed cannot fire before Open's caller has the card to subscribe to.
        CountDown(0);
    }

    private void CountDown(float seconds)
    {
        _elapsed += seconds;
        var height = _progress!.Size.Y;
        // The bar grows from a square, 32 wide, to the full 460; halfway through it is 246.
        _progress.Size = new Vector2(Scalar.Lerp(height, TrackWidth, _elapsed / _duration), height);

        // Rounding up keeps "Reward in 1" on show until the time is fully used: 0.8 seconds left
        // still counts as 1.
        var secondsLeft = Scalar.CeilToInt(_duration - _elapsed);
        if (secondsLeft == _secondsShown)
            return;
        _secondsShown = secondsLeft;
        _countdown!.Value = secondsLeft > 0 ? $"Reward in {secondsLeft}" : "Reward earned! Close to collect.";
        // Reached once, because Update stops calling when _elapsed reaches _duration.
        if (secondsLeft <= 0)
            Completed.Raise();
    }
}
