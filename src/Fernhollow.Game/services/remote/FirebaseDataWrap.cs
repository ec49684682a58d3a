using System.Globalization;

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

    public string defaultValueString => Convert.ToString(defaultValue, CultureInfo.InvariantCulture) ?? "";

    public long defaultValueLong => Read(Convert.ToInt64, 0L);

    public bool defaultValueBool => Read(Convert.ToBoolean, false);

    public double defaultValueDouble => Read(Convert.ToDouble, 0.0);

    // A default of another type is read as this one, as far as it can be; one that cannot gives the type's zero.
    private T Read<T>(Func<object, IFormatProvider, T> convert, T zero)
    {
        try
        {
            return convert(defaultValue, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return zero;
        }
    }
}
