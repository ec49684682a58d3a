using System.Globalization;

namespace Kavrin;

/// <summary>
/// Owns the one record of a type: its file, its loading and its saving. Its file is one of the engine's saved files, so
/// that a change is written a moment later together with every other file that changed. Main thread only.
/// </summary>
public partial class DataClassHandler<T> where T : IDataClass, new()
{
    private static readonly RecordFile s_File = new();
    private static T? m_Data;
    private static string? m_FileName;
    private static string? m_FileNameKey;
    private static bool m_IsForced;

    static DataClassHandler() => Statics.OnReset(() =>
    {
        m_Data?.ResetDataDirty();
        m_Data = null;
        m_IsForced = false;
        m_FileName = m_FileNameKey = null;
        m_AutoSave = false;
        m_AutoSaveTimer = Timer.NONE;
        ENCRY = true;
    });

    /// <summary>Whether the file is enciphered and named by a hash, or plain and named by the record's type.</summary>
    public static bool ENCRY { get; set; } = true;

    /// <summary>The record. Code that can run before <see cref="Load"/> asks <see cref="isLoaded"/> first.</summary>
    public static T data => m_Data!;

    public static bool isLoaded => m_Data != null;

    public static string persistentDataPath4Recorder => FilePath.GetPersistentPath(Saving.RecordsFolder + "/");

    protected static string dataFilePath => m_FileName ??= GetDataFilePathByType(typeof(T)) + m_FileNameKey;

    /// <summary>Appends a text to the file's name. It has no effect once the record has been loaded or saved.</summary>
    public static void SetFileNameKey(string key) => m_FileNameKey = key;

    public static string GetDataFilePathByType(Type t) =>
        persistentDataPath4Recorder + (ENCRY ? FileNameHash.Of(t.FullName!).ToString(CultureInfo.InvariantCulture) : t.FullName);

    /// <summary>Loads the record once. Without a sound file it starts fresh, and a damaged file is set aside.</summary>
    public static void Load()
    {
        if (isLoaded)
            return;

        Saving.Add(s_File);
        if (File.Exists(dataFilePath) || Directory.Exists(dataFilePath))
        {
            m_Data = SerializeHelper.DeserializeRecord<T>(dataFilePath, ENCRY);
            if (m_Data != null && ERunner.Run(m_Data.OnDataLoadFinish))
                return;
            ERunner.Run(SetFileAside);
        }
        StartFresh();
    }

    /// <summary>
    /// Has the record saved if it changed, or if forced, together with every other saved file that changed: their contents
    /// are taken at once, on this thread, and a worker writes them off the frame; a hold on the saves keeps them till its
    /// release. Once taken, the record is no longer changed, and the saver sees its contents to the disk: a write that the
    /// disk refuses is logged, told to the player by the engine and tried again, with the old file whole meanwhile. A
    /// record that cannot be serialised is logged and stays changed.
    /// </summary>
    public static void Save(bool force = false)
    {
        if (m_Data == null)
            return;
        m_IsForced |= force;
        if (s_File.HasChanges)
            Saving.SaveAll();
    }

    /// <summary>Replaces the record by a fresh one. The file stays until the next save.</summary>
    public void ResetAsNew() => StartFresh();

    private static void StartFresh()
    {
        Saving.Add(s_File);
        // Stored first: sub-records read the record while they take their starting values.
        var fresh = m_Data = new T();
        fresh.InitWithEmptyData();
        fresh.SetDataDirty();
        fresh.OnDataLoadFinish();
    }

    private static void SetFileAside()
    {
        // A file that another program took hold of since its reading is waited for, or the start is refused.
        var aside = FileInUse.ReadAtStart(dataFilePath, () => AtomicFile.SetAsideReturningPath(dataFilePath));
        Log.w("The damaged {0} record was moved to {1}", typeof(T).Name, aside);
        Saving.NoteSetAside();
    }

    /// <summary>The record as one of the engine's saved files.</summary>
    private sealed class RecordFile : ISavedFile
    {
        public string Path => dataFilePath;

        public bool HasChanges => m_Data != null && (m_IsForced || m_Data.GetIsDataDirty());

        public byte[]? Contents() => SerializeHelper.ToJsonBytes(m_Data, ENCRY);

        public void Taken()
        {
            m_IsForced = false;
            m_Data?.ResetDataDirty();
        }
    }
}
