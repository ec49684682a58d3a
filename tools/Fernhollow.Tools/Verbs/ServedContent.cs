/*
 * Checks the server address, copies the content folder to a temporary one, rewrites four settings
 * files there and returns the path of the copy, which PlayerOptions.CreatePlayer gives the player
 * as its content folder. The source folder is only read. Finished copies are remembered by server
 * text, so a later call with the same text does no work.
 */
using System.Text.Json.Nodes;

namespace Fernhollow.Tools;

/// <summary>
/// A copy of the content folder whose settings send every request of the game to one server, as the settings of a
/// deployment would. It goes when the tool ends.
/// </summary>
internal static class ServedContent
{
    private static readonly Dictionary<string, string> Prepared = [];

    public static string For(string content, string server)
    {
        if (!Uri.TryCreate(server, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new UsageException($"--servers wants an http or https address, not \"{server}\".");
        if (Prepared.TryGetValue(server, out var folder))
            return folder;

        folder = Directory.CreateTempSubdirectory("fernhollow-content-").FullName;
        // Registered before copying starts, so a copy that fails halfway is deleted at exit too.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        Copy(new DirectoryInfo(content), folder);
        var url = server.TrimEnd('/');
        Edit(folder, "CreditHttpConfig", settings =>
        {
            foreach (var name in (string[])["m_BaseUrl", "m_RemoteConfUrl", "m_WXOAuthUrl"])
                settings[name] = url;
            settings["m_SignKey"] = "0123456789abcdef";
            settings["m_LegacySignSalt"] = "0123456789abcdef";
            settings["m_RemoteConfAppName"] = "fernhollow";
        });
        Edit(folder, "AppConfig", settings =>
        {
            settings["m_RemoteConfigUrl"] = url;
            settings["m_IsResUpdateActive"] = true;
        });
        Edit(folder, "ImageHosts", settings =>
        {
            settings["configurationHost"] = url;
            settings["profilePictureHost"] = url;
        });
        // The zarrowConfig object must already exist, because indexing a missing one gives null
        // and the assignment throws; the top-level keys above are added when absent.
        Edit(folder, "SDKConfig", settings => settings["zarrowConfig"]!["baseUrl"] = url);
        // Stored last, so a copy whose preparation threw is not handed out by a later call.
        return Prepared[server] = folder;
    }

    private static void Copy(DirectoryInfo from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in from.EnumerateFiles())
            file.CopyTo(Path.Combine(to, file.Name));
        foreach (var folder in from.EnumerateDirectories())
            Copy(folder, Path.Combine(to, folder.Name));
    }

    /// <summary>
    /// Changes one JSON file in place; its root must be an object, and keys that the change leaves
    /// alone are kept.
    /// </summary>
    private static void Edit(string content, string name, Action<JsonObject> change)
    {
        var path = Path.Combine(content, "settings", name + ".json");
        var settings = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        change(settings);
        File.WriteAllText(path, settings.ToJsonString(new() { WriteIndented = true }));
    }
}
