namespace Kavrin;

/// <summary>The clipboard plugin's: copying says so in a toast first, so the toast shows even when the copy fails.</summary>
public sealed class AndroidClipBoard : IClipBoard
{
    public const string PLUGIN_CLASS = "com.osker.clipboard.Clipboard";

    private readonly JavaClass cb = AndroidSocialAdapter.RequireClass(PLUGIN_CLASS);

    public void SetText(string str)
    {
        FloatMessage.S.ShowMsg("已复制");
        cb.CallStatic("setText", str);
    }

    public string GetText() => cb.CallStatic("getText") as string ?? "";
}
