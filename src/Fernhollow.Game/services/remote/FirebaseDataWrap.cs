namespace Kavrin;

/// <summary>A remote value's key and typed default. Making one registers the default with the remote values.</summary>
public sealed class FirebaseDataWrap
{
    public FirebaseDataWrap(string key, string defaultValue) : this(key, (object)defaultValue) { }

    public FirebaseDataWrap(string key, long defaultValue) : this(key, (object)defaultValue) { }

    public FirebaseDataWrap(string key, bool defaultValue) : this(key, (object)defaultValue) { }

    public FirebaseDataWrap(string key, double defaultValue) : this(key, (object)defaultValue) { }

    private FirebaseDataWrap(string key, object defaultValue)
    {
        this.key = key;
        this.defaultValue = defaultValue;
        FirebaseRemoteConfigMgr.S.AddDefaultsValue(this);
    }

    public string key { get; }

    /// <summary>A long, bool, text or double.</summary>
    public object defaultValue { get; }

    public string stringDefault => defaultValue as string ?? $"{defaultValue}";

    public long longDefault => defaultValue is long number ? number : 0;

    public bool boolDefault => defaultValue is true;

    public double doubleDefault => defaultValue is double number ? number : 0;
}
