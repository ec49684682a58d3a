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
    public virtual string UniqueId => field ??= LoadOrCreateId(new KeptFile(Path.Combine(Application.DataFolder, IdFileName)));

    public virtual string Model => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    public virtual Reachability Reachability =>
        NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None;

    public virtual DisplayMetrics? Display => null;

    public virtual string? GetSecureSetting(string name) => null;

    public virtual bool HasSensor(Sensor sensor) => false;

    /// <summary>
    /// An unreadable identifier is set aside rather than overwritten, so that it can still be found. A new one is written
    /// beside the frames, and taken at once, so that a kill soon after the first start keeps it; while the disk refuses it,
    /// the saver tries again, and the identifier lasts for the run.
    /// </summary>
    private static string LoadOrCreateId(KeptFile file)
    {
        var id = Guid.NewGuid().ToString(IdFormat);
        try
        {
            if (ReadQuietly(file) is { } bytes && Guid.TryParse(Encoding.UTF8.GetString(bytes), out var stored))
                return stored.ToString(IdFormat);
            if (Path.Exists(file.Path))
            {
                EngineLog.Warning($"The unreadable device identifier is kept as {AtomicFile.SetAsideReturningPath(file.Path)}.");
                Saving.NoteSetAside();
            }

            file.WriteAtOnce(Encoding.UTF8.GetBytes(id));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What stands at the name could not be moved aside, so no save would ever land there.
            EngineLog.Warning("The device identifier will last for this run only: " + error.Message);
        }
        return id;
    }

    /// <summary>
    /// The file's bytes; none when there is no file or it can't be read, which then is set aside. One that another program
    /// holds is no unreadable one: that error goes on, so that the identifier lasts for the run and the file stays.
    /// </summary>
    private static byte[]? ReadQuietly(KeptFile file)
    {
        try
        {
            return file.Read();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && !FileInUse.Is(error))
        {
            return null;
        }
    }
}
