using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Text;
using Fernhollow.Engine;

namespace Fernhollow.Platform;

/// <summary>
/// A desktop computer: no phone display, settings or sensors, and an identifier that says nothing about the machine.
/// </summary>
public class DesktopFacts : IDeviceFacts
{
    private const string IdFileName = "device_id";
    private const string IdFormat = "N";

    /// <summary>Drawn at random once and kept in the data folder.</summary>
    public virtual string UniqueId => field ??= LoadOrCreateId(Path.Combine(Application.DataFolder, IdFileName));

    public virtual string Model => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    public virtual Reachability Reachability =>
        NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None;

    public virtual DisplayMetrics? Display => null;

    public virtual string? GetSecureSetting(string name) => null;

    public virtual bool HasSensor(Sensor sensor) => false;

    /// <summary>An unreadable identifier is set aside rather than overwritten, so that it can still be found.</summary>
    private static string LoadOrCreateId(string path)
    {
        var id = Guid.NewGuid().ToString(IdFormat);
        try
        {
            if (ReadQuietly(path) is { } bytes && Guid.TryParse(Encoding.UTF8.GetString(bytes), out var stored))
                return stored.ToString(IdFormat);
            if (Path.Exists(path))
            {
                EngineLog.Warning($"The unreadable device identifier is kept as {AtomicFile.SetAsideReturningPath(path)}.");
                Saving.NoteSetAside();
            }

            AtomicFile.WriteAllText(path, id);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning("The device identifier will last for this run only: " + error.Message);
        }
        return id;
    }

    /// <summary>The file's bytes; none when there is no file or it can't be read, which then is set aside.</summary>
    private static byte[]? ReadQuietly(string path)
    {
        try
        {
            return AtomicFile.Read(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
