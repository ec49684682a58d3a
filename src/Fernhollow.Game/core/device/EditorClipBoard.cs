namespace Kavrin;

/// <summary>The desktop's clipboard, with a log line for each copy.</summary>
public sealed class EditorClipBoard : IClipBoard
{
    public void SetText(string str)
    {
        Log.i("Copied: " + str);
        Clipboard.Text = str;
    }

    public string GetText() => Clipboard.Text;
}
