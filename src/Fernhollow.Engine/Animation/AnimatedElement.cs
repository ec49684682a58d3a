namespace Fernhollow.Engine;

/// <summary>
/// A named piece of interface that animates in and out, in real time. Hidden, it stays active but is neither seen nor
/// touched. Unless given other clips it springs up while fading in, and shrinks while fading out.
/// </summary>
public sealed class AnimatedElement : Behaviour
{
    public const string DefaultCategory = "Uncategorized";

    private static readonly List<AnimatedElement> Elements = [];

    private readonly ClipPlayer _player = new();
    private bool _isInitialized;

    static AnimatedElement() => Statics.OnReset(Elements.Clear);

    public static AnimationClip PopIn { get; } =
        new AnimationClip("In").Fade("", (0, 0), (0.15f, 1)).Scale("", (0, 0.7f), (0.3f, 1, Ease.OutBack));

    public static AnimationClip PopOut { get; } =
        new AnimationClip("Out").Fade("", (0, 1), (0.18f, 0, Ease.InQuad)).Scale("", (0, 1), (0.18f, 0.8f, Ease.InBack));

    public string ElementName { get; set; } = "";

    public string Category { get; set; } = DefaultCategory;

    public AnimationClip InClip { get; set; } = PopIn;

    public AnimationClip OutClip { get; set; } = PopOut;

    public bool StartHidden { get; set; }

    public bool AnimateAtStart { get; set; }

    /// <summary>True from the start of the in animation to the start of the out animation.</summary>
    public bool IsVisible { get; private set; } = true;

    public Signal InStarted { get; } = new();
    public Signal InFinished { get; } = new();
    public Signal OutStarted { get; } = new();
    public Signal OutFinished { get; } = new();

    /// <summary>Shows every element of that name and category.</summary>
    public static void ShowAll(string name, string category = DefaultCategory) =>
        Elements.FindAll(element => element.ElementName == name && element.Category == category).ForEach(e => e.Show());

    /// <summary>Hides every element of that name.</summary>
    public static void HideAll(string name, bool instantly = false) =>
        Elements.FindAll(element => element.ElementName == name).ForEach(element => element.Hide(instantly));

    /// <summary>Takes up the starting state; happens by itself before the first frame or the first show or hide.</summary>
    public void Initialize()
    {
        _isInitialized = true;
        _player.Stop();
        IsVisible = !StartHidden && !AnimateAtStart;
        SetShown(IsVisible);
        if (AnimateAtStart)
            Show();
    }

    /// <summary>Plays the in animation, also on an element that was left visible.</summary>
    public void Show() => Change(visible: true, InClip, InStarted);

    /// <summary>Plays the out animation of a visible element.</summary>
    public void Hide(bool instantly = false)
    {
        InitializeOnce();
        if (!IsVisible)
            return;
        Change(visible: false, OutClip, OutStarted);
        if (instantly && !IsVisible)
            Finish();
    }

    protected override void Awake() => Elements.Add(this);

    protected override void OnDestroy() => Elements.Remove(this);

    protected override void Start() => InitializeOnce();

    protected override void Update()
    {
        if (_player.Advance(Time.UnscaledDelta))
            Finish();
    }

    private void InitializeOnce()
    {
        if (!_isInitialized)
            Initialize();
    }

    private void Change(bool visible, AnimationClip clip, Signal started)
    {
        _isInitialized = true;
        IsVisible = visible;
        _player.Stop();
        SetShown(true);

        // On its way out it still covers what is behind it, but its controls no longer answer.
        Owner.Require<CanvasGroup>().Interactable = visible;
        _player.Play(Owner, clip, loops: false);
        started.Raise();
    }

    private void Finish()
    {
        _player.Stop();
        SetShown(IsVisible);
        (IsVisible ? InFinished : OutFinished).Raise();
    }

    private void SetShown(bool shown)
    {
        var group = Owner.GetOrAdd<CanvasGroup>();
        (group.Alpha, group.BlocksRaycasts, group.Interactable) = (shown ? 1 : 0, shown, shown);
    }
}
