/*
 * Compares the device's current reachability with one value per question, read anew at each call,
 * so a later call may answer differently.
 */
namespace Kavrin;

/// <summary>Tells how the device reaches the network.</summary>
public static class NetWorkHelper
{
    public static bool IsNotNetwork() => Device.Facts.Reachability == Reachability.None;

    public static bool IsWifiNetwork() => Device.Facts.Reachability == Reachability.LocalNetwork;

    public static bool IsReachableViaCarrierDataNetwork() => Device.Facts.Reachability == Reachability.MobileData;
}
