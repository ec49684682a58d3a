using System.Text.Json;

namespace Fernhollow.Engine;

/// <summary>Saved integers, numbers and texts by key. A change reaches the disk within a second, and at quit.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private const double SaveDelaySeconds = 0.5;

    private static readonly Lock Gate = new();
    private static PreferenceValues _values = new();
    private static string? _path;
    private static bool _isDirty;
    private static double _dirtySeconds;

    public static int GetInt(string key, int fallback = 0) => Get(_values.Ints, key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(_values.Floats, key, fallback);

    public static string GetString(string key, string fallback = "") => Get(_values.Strings, key, fallback);

    public static void SetInt(string key, int value) => Set(_values.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(_values.Floats, key, value);

    public static void SetString(string key, string? value) => Set(_values.Strings, key, value ?? "");

    public static bool HasKey(string key) => GetAny(key) is not null;

    /// <summary>The value under the key whatever its type, or null.</summary>
    public static object? GetAny(string key)
    {
        lock (Gate)
            return _values.Find(key);
    }

    public static void DeleteKey(string key)
    {
        lock (Gate)
            _isDirty |= _values.Remove(key);
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            _values = new PreferenceValues();
            _isDirty = true;
        }
    }

    /// <summary>Writes pending changes now. A failed write is logged and tried again later.</summary>
    public static void Save()
    {
        lock (Gate)
        {
            _dirtySeconds = 0;
            if (!_isDirty || _path is null)
                return;
            try
            {
                AtomicFile.WriteAllBytes(_path, _values.ToJson());
                _isDirty = false;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                EngineLog.Error($"The preferences could not be saved: {exception.Message}");
            }
        }
    }

    internal static void Open(string folder)
    {
        Close();
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path) || TryLoad(path) || TrySetAside(path))
            _path = path;
    }

    internal static void Close()
    {
        _path = null;
        _values = new PreferenceValues();
        _isDirty = false;
        _dirtySeconds = 0;
    }

    internal static void SaveWhenDue(double elapsedSeconds)
    {
        if (_isDirty && (_dirtySeconds += elapsedSeconds) >= SaveDelaySeconds)
            Save();
    }

    private static bool TryLoad(string path)
    {
        try
        {
            _values = PreferenceValues.FromJson(File.ReadAllBytes(path));
            return true;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The preferences are unreadable: {exception.Message}");
            return false;
        }
    }

    private static bool TrySetAside(string path)
    {
        try
        {
            EngineLog.Warning($"The old preferences are kept as {AtomicFile.SetAside(path)}.");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The old preferences could not be set aside, so this run saves none: {exception.Message}");
            return false;
        }
    }

    private static T Get<T>(Dictionary<string, T> values, string key, T fallback)
    {
        lock (Gate)
            return values.TryGetValue(key, out var value) && value is not null ? value : fallback;
    }

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        lock (Gate)
        {
            if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
                return;
            _values.Remove(key);
            values[key] = value;
            _isDirty = true;
        }
    }
}
