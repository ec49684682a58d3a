namespace Fernhollow.Platform;

/// <summary>The cloud platform behind analytics, remote values and messages.</summary>
public interface ICloudApp
{
    /// <summary>Checks, and mends if it can, what the platform needs of the device. Answers on a worker thread.</summary>
    void CheckDependencies(Action<DependencyStatus> whenChecked);
}

public enum DependencyStatus
{
    Available = 0,
    UnavailableOther = 7,
}

/// <summary>The stand-ins need nothing but the data folder, so the check always passes.</summary>
internal sealed class LocalCloudApp : ICloudApp
{
    public void CheckDependencies(Action<DependencyStatus> whenChecked) =>
        VendorThread.RunSoon(() => whenChecked(DependencyStatus.Available));
}
