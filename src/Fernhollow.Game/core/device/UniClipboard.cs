namespace Kavrin;

/// <summary>Copies and pastes text through this platform's clipboard, made on first use.</summary>
public static class UniClipboard
{
    private static IClipBoard? _board;

    static UniClipboard() => Statics.OnReset(() => _board = null);

    private static IClipBoard board => _board ??= new AndroidClipBoard();

    public static void SetText(string str) => board.SetText(str);

    public static string GetText() => board.GetText();
}
