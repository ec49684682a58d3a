namespace Fernhollow.Platform;

/// <summary>The game's own Java helper for shares to a chosen app, and for pictures.</summary>
internal sealed class ShareHelperClass() : JavaClass("com.osker.share.AndroidShare")
{
    public override object? CallStatic(string method, params object?[] args)
    {
        switch (method, args)
        {
            case ("shareText", [_, var title, var text, var package]):
                Services.ShareOutbox.ShareText($"{title}", $"{text}", package as string);
                return null;
            case ("sharePicture", [_, var title, string path]):
                Services.ShareOutbox.SharePicture($"{title}", path);
                return null;
            default:
                return base.CallStatic(method, args);
        }
    }
}

/// <summary>The game's own Java helper that opens an app's page in the store.</summary>
internal sealed class MarketHelperClass() : JavaClass("com.osker.share.MarketHelper")
{
    public override object? CallStatic(string method, params object?[] args)
    {
        if (method != "openMarket" || args is not [_, string appId])
            return base.CallStatic(method, args);
        Links.OpenWebOrStorePage("market://details?id=" + Uri.EscapeDataString(appId));
        return null;
    }
}

/// <summary>The clipboard plugin. On the desktop it is the window's clipboard.</summary>
internal sealed class ClipboardPluginClass() : JavaClass(ClassName)
{
    public const string ClassName = "com.osker.clipboard.Clipboard";

    public override object? CallStatic(string method, params object?[] args)
    {
        switch (method, args)
        {
            case ("setText", [var text]):
                Clipboard.Text = $"{text}";
                return null;
            case ("getText", []):
                return Clipboard.Text;
            default:
                return base.CallStatic(method, args);
        }
    }
}
