namespace Fernhollow.Desktop;

/// <summary>The clipboard that the desktop shares between programs.</summary>
internal sealed class SystemClipboard : Clipboard
{
    protected override string Contents
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
