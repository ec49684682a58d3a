namespace Fernhollow.Engine;

/// <summary>
/// A text that the player types. A press on it gives it the keyboard; Enter or a press elsewhere ends the edit.
/// </summary>
public partial class InputField : Control
{
    private const float BlinkSeconds = 1;

    [Wired]
    private string _value = "";

    private int _caret;
    private float _sinceCaretMoved;

    static InputField() => Statics.OnReset(() => Focused = null);

    /// <summary>The field that has the keyboard, or null. A host offers text input while there is one.</summary>
    public static InputField? Focused { get; private set; }

    public Signal<string> Changed { get; } = new();

    public Signal<string> EditEnded { get; } = new();

    /// <summary>Shows the value, which scrolls within this text's rectangle.</summary>
    public Text? Label { get; set; }

    /// <summary>Shown while the value is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>The longest value; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsMultiLine { get; set; }

    public bool IsFocused => Focused == this;

    public string Value
    {
        get => _value;
        set => Change(Cut(Cleaned(value), Room(0)), int.MaxValue);
    }

    public void Focus()
    {
        if (!IsUsable)
            return;

        LoseFocusUnless(Owner);
        Focused = this;
        MoveCaret(_value.Length);
    }

    public void LoseFocus()
    {
        if (!IsFocused)
            return;

        Focused = null;
        Show();
        EditEnded.Raise(_value);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        int? index = Label?.IndexAt(pointer.PositionIn(Label.Owner));
        Focus();
        MoveCaret(index ?? _value.Length);
    }

    internal static void LoseFocusUnless(SceneObject? pressed)
    {
        if (Focused?.Owner != pressed)
            Focused?.LoseFocus();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LoseFocus();
    }

    protected override void Update()
    {
        if (IsFocused && !IsUsable)
            LoseFocus();
        if (IsFocused)
            ReadKeyboard();

        _sinceCaretMoved += Time.UnscaledDelta;
        Show();
    }

    private void Change(string value, int caret)
    {
        bool differs = value != _value;
        _value = value;
        MoveCaret(caret);
        if (differs)
            Changed.Raise(value);
    }

    private void MoveCaret(int index)
    {
        _caret = Math.Clamp(index, 0, _value.Length);
        _sinceCaretMoved = 0;
        Show();
    }

    private void Show()
    {
        Placeholder?.Enabled = _value.Length == 0;
        if (Label is null)
            return;

        // What the player types is never read as tags.
        (Label.Value, Label.RichText, Label.Wrap, Label.ShrinkToFit) = (_value, false, IsMultiLine, false);
        Label.Caret = new TextCaret(IsFocused ? _caret : 0, IsFocused && _sinceCaretMoved % BlinkSeconds < BlinkSeconds / 2);
    }
}
