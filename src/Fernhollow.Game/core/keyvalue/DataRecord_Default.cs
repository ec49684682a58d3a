/*
 * Holds the values as text in memory and touches the preference only to load and save. Init must
 * run first, or the getters see no stored values. The typed setters all end in SetString, which
 * marks the map as changed, and Save writes the whole map back only if it is marked.
 */
using System.Globalization;

namespace Kavrin;

/// <summary>Keeps all values in one preference, as "|key:value|key:value". Nothing holds a "|", and no key a ":".</summary>
public sealed class DataRecord_Default : IDataRecord
{
    private const string PREFERENCE_KEY = "DataRecord";

    private readonly OrderedDictionary<string, string> m_DataMap = [];
    private bool m_IsMapDirty;

    public static string GetLocalFilePath() => FilePath.GetPersistentPath("Record/") + "dataRecord.bin";

    public void Init() => LoadFromFile();

    /// <summary>Reads the stored cells, skipping any piece that is not one.</summary>
    public void LoadFromFile()
    {
        m_DataMap.Clear();
        // The text "|a:1|b:x:y" splits into an empty piece, which is skipped, then a = "1" and b =
        // "x:y", since only the first colon separates. If a key occurs twice, the later cell wins.
        foreach (var cell in Preferences.GetString(PREFERENCE_KEY, "").Split('|'))
        {
            if (cell.Split(':', 2) is [var key, var value])
                m_DataMap[key] = value;
        }
    }

    public void Reset()
    {
        m_DataMap.Clear();
        m_IsMapDirty = true;
    }

    public void Save()
    {
        if (!m_IsMapDirty)
            return;
        Preferences.SetString(PREFERENCE_KEY, string.Concat(m_DataMap.Select(cell => $"|{cell.Key}:{cell.Value}")));
        Preferences.Save();
        // Cleared last, so that a write that throws leaves the changes marked for the next Save.
        m_IsMapDirty = false;
    }

    /// <summary>
    /// The default serves only a missing key; any stored text but "1" reads as false.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) =>
        m_DataMap.TryGetValue(key, out var text) ? text == "1" : defaultValue;

    public string GetString(string key, string defaultValue = "") => m_DataMap.GetValueOrDefault(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => GetNumber(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => GetNumber(key, defaultValue);

    public void SetString(string key, string? value)
    {
        m_DataMap[key] = value ?? "";
        m_IsMapDirty = true;
    }

    public void SetBool(string key, bool value) => SetString(key, value ? "1" : "0");

    /// <summary>
    /// The invariant culture keeps the text readable by GetNumber whatever the device's language,
    /// with 1.5 never stored as "1,5".
    /// </summary>
    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void AddInt(string key, int offset) => SetInt(key, Counts.Add(GetInt(key), offset));

    /// <summary>
    /// Only a missing key gives the default; empty or unreadable text gives zero. A stored "1.5"
    /// read as an int therefore logs a warning and returns 0.
    /// </summary>
    private T GetNumber<T>(string key, T defaultValue) where T : INumber<T>
    {
        if (!m_DataMap.TryGetValue(key, out var text))
            return defaultValue;
        if (text.Length == 0)
            return T.Zero;
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var number))
            return number;

        // Only a damaged preference holds such a text; the guide that reads it must still start.
        Log.w("DataRecord holds no number under {0}: {1}", key, text);
        return T.Zero;
    }
}
