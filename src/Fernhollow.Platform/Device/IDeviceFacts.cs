namespace Fernhollow.Platform;

/// <summary>What a device can tell about itself.</summary>
public interface IDeviceFacts
{
    /// <summary>An identifier that stays the same from run to run.</summary>
    string UniqueId { get; }

    string Model { get; }

    Reachability Reachability { get; }

    /// <summary>The metrics of a phone's display; null on a device that has only a window.</summary>
    DisplayMetrics? Display { get; }

    /// <summary>A setting that the system keeps for the device, or null if it has none of that name.</summary>
    string? GetSecureSetting(string name);

    bool HasSensor(Sensor sensor);
}

/// <summary>How a device reaches the network.</summary>
public enum Reachability
{
    None,
    MobileData,
    LocalNetwork,
}

/// <summary>The sensors that the game asks about, by the phone's own numbers.</summary>
public enum Sensor
{
    Light = 5,
}

/// <summary>A phone's display. The densities are 1 at 160 dots per inch; the scaled one includes the user's font size.</summary>
public readonly record struct DisplayMetrics(
    int WidthPixels, int HeightPixels, float Density, int DensityDpi, float ScaledDensity, float XDpi, float YDpi);
