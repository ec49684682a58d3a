namespace Fernhollow.Platform;

/// <summary>
/// The services that a phone and its vendors would supply. Each is an interface; unless a host or a test has provided
/// its own, the first use makes the desktop stand-in. Every subject adds its properties in a partial file.
/// </summary>
public static partial class Services
{
    private static readonly Dictionary<Type, object> Instances = [];

    static Services() => Statics.OnReset(Reset);

    /// <summary>Supplies a service until the game ends.</summary>
    public static void Provide<T>(T service) where T : class
    {
        lock (Instances)
            Instances[typeof(T)] = service;
    }

    /// <summary>Whether the service has been provided or made: a service that nothing has asked for is not running.</summary>
    public static bool IsInUse<T>() where T : class
    {
        lock (Instances)
            return Instances.ContainsKey(typeof(T));
    }

    private static T Resolve<T>(Func<T> makeStandIn) where T : class
    {
        lock (Instances)
        {
            if (!Instances.TryGetValue(typeof(T), out var service))
                Instances[typeof(T)] = service = makeStandIn();
            return (T)service;
        }
    }

    private static void Reset()
    {
        lock (Instances)
        {
            foreach (var service in Instances.Values.OfType<IDisposable>())
                service.Dispose();
            Instances.Clear();
        }
    }
}
