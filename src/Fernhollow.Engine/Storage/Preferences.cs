using System.Text.Json;

namespace Fernhollow.Engine;

/// <summary>
/// Saved integers, numbers and texts by key. A change reaches the disk within a moment, together with the other saved
/// files that changed meanwhile (see <see cref="Saving"/>), and at pause and quit.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly Lock Gate = new();
    private static readonly SavedPreferences File = new();
    private static PreferenceValues _values = new();
    private static string? _path;
    private static int _changes;
    private static int _savedChanges;

    public static int GetInt(string key, int fallback = 0) => Get(_values.Ints, key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(_values.Floats, key, fallback);

    public static string GetString(string key, string fallback = "") => Get(_values.Strings, key, fallback);

    public static void SetInt(string key, int value) => Set(_values.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(_values.Floats, key, value);

    public static void SetString(string key, string? value) => Set(_values.Strings, key, value ?? "");

    /// <summary>
    /// Stores a text that is worth no save of its own, such as a moment that is refreshed every second by less than
    /// anyone would miss: it is kept at once, and it reaches the disk with the next save of a change, at pause and at quit.
    /// </summary>
    public static void SetStringQuietly(string key, string? value) => Set(_values.Strings, key, value ?? "", isQuiet: true);

    public static bool HasKey(string key) => GetAny(key) is not null;

    /// <summary>The value under the key whatever its type, or null.</summary>
    public static object? GetAny(string key)
    {
        lock (Gate)
            return _values.Find(key);
    }

    public static void DeleteKey(string key)
    {
        bool removed;
        lock (Gate)
            removed = _values.Remove(key);
        if (removed)
            NoteChange();
    }

    public static void DeleteAll()
    {
        lock (Gate)
            _values = new PreferenceValues();
        NoteChange();
    }

    /// <summary>Has pending changes written now, with every other saved file that changed. A failed write is tried again later.</summary>
    public static void Save() => Saving.SaveAll();

    internal static void Open(string folder)
    {
        Close();
        var path = Path.Combine(folder, FileName);
        var mended = false;
        var kind = FileKinds.Of(path);
        if (kind == FileKind.File && TryLoad(path) is { } loaded)
        {
            if (loaded.Unreadable.Count > 0)
            {
                if (!TryKeepCopy(path, loaded.Bytes, loaded.Unreadable))
                    return;
                mended = true;
            }
        }
        else if ((kind == FileKind.File || kind.IsInTheWay()) && !TrySetAside(path))
        {
            return; // a folder or a pipe in the file's place would make every save fail, or wait, for good
        }

        _path = path;
        Saving.Add(File);
        if (mended)
            NoteChange(); // so that the next save writes the file without its damaged values
    }

    internal static void Close()
    {
        lock (Gate)
        {
            _path = null;
            _values = new PreferenceValues();
            _changes = _savedChanges = 0;
        }
    }

    /// <summary>The file's bytes and what in them could not be read, with each readable value loaded; null if none can be.</summary>
    private static (byte[] Bytes, List<string> Unreadable)? TryLoad(string path)
    {
        try
        {
            var bytes = AtomicFile.Read(path) ?? throw new FileNotFoundException("The preferences are gone.", path);
            List<string> unreadable = [];
            _values = PreferenceValues.FromJson(bytes, unreadable);
            return (bytes, unreadable);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The preferences are unreadable: {exception.Message}");
            return null;
        }
    }

    /// <summary>Keeps the file as it was read beside itself, since the values that could not be read go at the next save.</summary>
    private static bool TryKeepCopy(string path, byte[] bytes, List<string> unreadable)
    {
        foreach (var value in unreadable)
            EngineLog.Warning($"A damaged preference takes its default: {value}.");
        try
        {
            EngineLog.Warning($"The preferences as they were are kept as {FileInUse.ReadAtStart(path, () => AtomicFile.KeepCopy(path, bytes))}.");
            Saving.NoteSetAside();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The damaged preferences could not be kept aside, so this run saves none: {exception.Message}");
            return false;
        }
    }

    private static bool TrySetAside(string path)
    {
        try
        {
            // Held by another program since it was read, it is waited for as at its reading: in use is never damaged.
            EngineLog.Warning($"The old preferences are kept as {FileInUse.ReadAtStart(path, () => AtomicFile.SetAsideReturningPath(path))}.");
            Saving.NoteSetAside();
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

    private static void Set<T>(Dictionary<string, T> values, string key, T value, bool isQuiet = false)
    {
        lock (Gate)
        {
            if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
                return;
            _values.Remove(key);
            values[key] = value;
            if (isQuiet)
            {
                _changes++;
                return;
            }
        }

        NoteChange();
    }

    // Outside the gate: the saver takes its own lock first and then asks for the contents under this one.
    private static void NoteChange()
    {
        lock (Gate)
            _changes++;
        Saving.NoteChange();
    }

    /// <summary>The preferences as one of the saved files.</summary>
    private sealed class SavedPreferences : ISavedFile
    {
        private int _changesWritten;

        public string Path => _path ?? throw new InvalidOperationException("The preferences are not open.");

        public bool HasChanges
        {
            get
            {
                lock (Gate)
                    return _path is not null && _changes != _savedChanges;
            }
        }

        public byte[] Contents()
        {
            lock (Gate)
            {
                _changesWritten = _changes;
                return _values.ToJson();
            }
        }

        public void Taken()
        {
            lock (Gate)
                _savedChanges = _changesWritten;
        }
    }
}
