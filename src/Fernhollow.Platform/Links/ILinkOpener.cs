using System.ComponentModel;
using System.Diagnostics;

namespace Fernhollow.Platform;

/// <summary>Shows an address outside the game. Call it through <see cref="Links"/>, which checks the address first.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}

public static partial class Services
{
    /// <summary>Only a host with a desktop provides <see cref="SystemLinkOpener"/>; elsewhere an address is just logged.</summary>
    public static ILinkOpener LinkOpener => Resolve<ILinkOpener>(static () => new LoggingLinkOpener());
}

/// <summary>Hands the address to the desktop's opener as a single argument, with no shell in between.</summary>
public sealed class SystemLinkOpener : ILinkOpener
{
    public void Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            EngineLog.Warning($"No program could open {address}: {exception.Message}");
        }
    }
}

internal sealed class LoggingLinkOpener : ILinkOpener
{
    public void Open(Uri address) => EngineLog.Info($"Link opened: {address}");
}
