using System.Security.Cryptography;
using System.Text;

namespace Fernhollow.Platform;

/// <summary>Identifiers that are made up once for each install and mean nothing outside it.</summary>
public static class InstallId
{
    private const string Key = "install_id";

    /// <summary>The install's id as one service sees it; no two services see the same.</summary>
    public static string For(string service)
    {
        if (!Preferences.HasKey(Key))
            Preferences.SetString(Key, Guid.NewGuid().ToString("N"));
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(Preferences.GetString(Key) + service));
        return new Guid(hash.AsSpan(0, 16)).ToString();
    }
}
