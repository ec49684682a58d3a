namespace Fernhollow.Game.Tests;

/// <summary>Stands in for the desktop's opener, and keeps every address that the game opened.</summary>
internal sealed class LinkRecorder : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public static LinkRecorder Provide()
    {
        var recorder = new LinkRecorder();
        Services.Provide<ILinkOpener>(recorder);
        return recorder;
    }

    public void Open(Uri address) => Opened.Add(address.OriginalString);
}
