using System.Text.Json;

namespace Fernhollow.Platform;

/// <summary>Where shares go: a phone's share sheet. Neither answers whether the player went on to share.</summary>
public interface IShareOutbox
{
    /// <summary>Shares a text, to the app of that package when one is named.</summary>
    void ShareText(string title, string text, string? package);

    void SharePicture(string title, string path);
}

/// <summary>Leaves each share as a file in "share-outbox" of the data folder, with a copy of its picture.</summary>
internal sealed class ShareOutboxFolder : IShareOutbox
{
    private int _count;

    public static string Folder => Path.Combine(Application.DataFolder, "share-outbox");

    public void ShareText(string title, string text, string? package) =>
        Write(new Dictionary<string, string?> { ["title"] = title, ["text"] = text, ["package"] = package });

    public void SharePicture(string title, string path)
    {
        var name = Write(new Dictionary<string, string?> { ["title"] = title, ["picture"] = Path.GetFileName(path) });
        // Written whole beside itself, as a save is: a copy through a link or a second name at the copy's name would land
        // in someone else's file.
        if (File.Exists(path))
            AtomicFile.WriteAllBytes(Path.ChangeExtension(name, Path.GetExtension(path)), File.ReadAllBytes(path));
        else
            EngineLog.Warning("The picture to share is missing: " + path);
    }

    private string Write(Dictionary<string, string?> share)
    {
        Directory.CreateDirectory(Folder);
        var name = Path.Combine(Folder, $"{Clock.UtcNow:yyyyMMdd-HHmmss}-{Interlocked.Increment(ref _count)}.json");
        AtomicFile.WriteAllText(name, JsonSerializer.Serialize(share));
        return name;
    }
}

public static partial class Services
{
    public static IShareOutbox ShareOutbox => Resolve<IShareOutbox>(static () => new ShareOutboxFolder());
}
