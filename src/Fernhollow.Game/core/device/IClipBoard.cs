namespace Kavrin;

/// <summary>A way to the system's clipboard.</summary>
public interface IClipBoard
{
    void SetText(string str);

    string GetText();
}
