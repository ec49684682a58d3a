/*
 * Turns typed text and struck keys into edits at the caret, read from Update while the field has
 * the focus. Each edit goes through Change, which stores the value, clamps the caret and raises
 * Changed if the text differs. The caret steps by whole text elements, so an accent stays with its
 * letter.
 */
using System.Globalization;

namespace Fernhollow.Engine;

public partial class InputField
{
    /// <summary>Types at the caret, as much as the limit leaves room for.</summary>
    public void Insert(string text)
    {
        // Cleaned before it is cut, so dropped control characters use up none of the room.
        text = Cut(Cleaned(text), Room(_value.Length));
        Change(_value.Insert(_caret, text), _caret + text.Length);
    }

    private int NextStop => _caret + StringInfo.GetNextTextElementLength(_value, _caret);

    /// <summary>
    /// At the start nothing matches and the default, 0, makes Backspace remove nothing.
    /// </summary>
    private int PreviousStop => StringInfo.ParseCombiningCharacters(_value).LastOrDefault(start => start < _caret);

    private void ReadKeyboard()
    {
        if (Input.TypedText.Length > 0)
            Insert(Input.TypedText);

        switch (Input.StruckKey)
        {
            case Key.Backspace:
                // Both stops are worked out before Change stores the shorter text, so they refer
                // to the old value.
                Change(_value.Remove(PreviousStop, _caret - PreviousStop), PreviousStop);
                break;
            case Key.Delete:
                Change(_value.Remove(_caret, NextStop - _caret), _caret);
                break;
            case Key.Left or Key.Right:
                MoveCaret(Input.StruckKey == Key.Left ? PreviousStop : NextStop);
                break;
            case Key.Up or Key.Down:
                MoveCaretByLines(Input.StruckKey == Key.Up ? 1 : -1);
                break;
            case Key.Home or Key.End:
                MoveCaret(Input.StruckKey == Key.Home ? 0 : _value.Length);
                break;
            case Key.V when Input.IsHeld(Key.Control):
                Insert(Clipboard.Text);
                break;
            case Key.Enter when IsMultiLine:
                Insert("\n");
                break;
            case Key.Enter:
                LoseFocus();
                break;
        }
    }

    private void MoveCaretByLines(int up)
    {
        if (Label?.Layout is not { } layout)
            return;

        var box = layout.CaretAt(_caret);
        MoveCaret(layout.IndexAt(box.Center + new Vector2(0, up * box.Height)));
    }

    /// <summary>
    /// Never negative, even if the limit was lowered below the present length, because Cut indexes
    /// with it.
    /// </summary>
    private int Room(int used) => CharacterLimit > 0 ? Math.Max(CharacterLimit - used, 0) : int.MaxValue;

    private string Cleaned(string text) => string.Concat(text.Where(c => !char.IsControl(c) || (c == '\n' && IsMultiLine)));

    /// <summary>
    /// Backs off by one rather than split a surrogate pair: a letter and a pair, cut to 2, leave
    /// just the letter.
    /// </summary>
    private static string Cut(string text, int length) =>
        text.Length <= length ? text : text[..(char.IsLowSurrogate(text[length]) && length > 0 ? length - 1 : length)];
}
