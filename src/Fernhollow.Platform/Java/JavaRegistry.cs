namespace Fernhollow.Platform;

/// <summary>The Java classes that this device offers, by full name.</summary>
public sealed class JavaRegistry
{
    private readonly Dictionary<string, JavaClass> _classes = [];

    public JavaClass? Find(string name)
    {
        lock (_classes)
            return _classes.GetValueOrDefault(name);
    }

    /// <summary>Adds a class, or replaces the one of its name.</summary>
    public void Register(JavaClass javaClass)
    {
        lock (_classes)
            _classes[javaClass.Name] = javaClass;
    }

    /// <summary>The classes that the game's own Java helpers and plugins would supply, served by the desktop.</summary>
    internal static JavaRegistry WithStandIns()
    {
        var registry = new JavaRegistry();
        var activity = new DesktopActivity();
        registry.Register(new PlayerClass(activity));
        registry.Register(new BeanClass(IntentObject.ClassName, args => new IntentObject(args)));
        registry.Register(new IntentClass());
        registry.Register(new ShareHelperClass());
        registry.Register(new MarketHelperClass());
        registry.Register(new ClipboardPluginClass());
        registry.Register(new BeanClass("org.json.JSONObject", _ => new BeanObject()));
        registry.Register(new BeanClass("com.bytedance.applog.InitConfig", args => new BeanObject(args)));
        registry.Register(new BeanClass("com.bytedance.applog.picker.Picker", args => new BeanObject(args)));
        registry.Register(new AppLogClass());
        return registry;
    }
}

public static partial class Services
{
    public static JavaRegistry Java => Resolve(JavaRegistry.WithStandIns);
}
