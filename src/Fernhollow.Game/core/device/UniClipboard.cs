namespace Kavrin;

/// <summary>Copies and pastes text through this platform's clipboard.</summary>
public static class UniClipboard
{
    // PENDING(AndroidClipBoard): private static readonly IClipBoard _board = new AndroidClipBoard();
    private static readonly IClipBoard _board = new EditorClipBoard();

    public static void SetText(string str) => _board.SetText(str);

    public static string GetText() => _board.GetText();
}
