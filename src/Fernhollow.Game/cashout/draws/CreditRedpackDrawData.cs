/*
 * Keeps the same recorders in a list and in a dictionary built from it on first use. Each new
 * recorder must enter both, and a reset must replace both, or look-ups and the list would
 * disagree. Counting a prize and using up a draw are separate calls.
 */
namespace Kavrin;

/// <summary>Today's red-packet draws: how many are left, and how often each prize came up.</summary>
public sealed class CreditRedpackDrawData : DataDirtyHandler
{
    public List<CreditRedpackDrawItemRecorder> lstItemRecords = [];

    /// <summary>The draws left today.</summary>
    public int dailyCount = 10;

    private Dictionary<int, CreditRedpackDrawItemRecorder>? m_DictItemRecords;

    /// <summary>The recorders by prize id.</summary>
    public Dictionary<int, CreditRedpackDrawItemRecorder> GetDrawItemRecords()
    {
        if (m_DictItemRecords != null)
            return m_DictItemRecords;

        m_DictItemRecords = [];
        foreach (var record in lstItemRecords ??= [])
        {
            // Recorders already in the list need the shared dirty recorder before their own
            // changes can mark the data.
            record.SetDirtyRecorder(m_Recorder);
            // If an id occurs twice in the list, the later recorder wins without an exception.
            m_DictItemRecords[record.id] = record;
        }

        return m_DictItemRecords;
    }

    public CreditRedpackDrawItemRecorder? GetRecord(int id) => GetDrawItemRecords().GetValueOrDefault(id);

    public void AddDrawRecord(int id)
    {
        if (GetRecord(id) is not { } record)
        {
            record = new CreditRedpackDrawItemRecorder { id = id };
            record.SetDirtyRecorder(m_Recorder);
            lstItemRecords.Add(record);
            /// <summary>
            /// GetRecord has already built the dictionary, so the recorder just added to the list
            /// is not in it yet and Add meets no duplicate key.
            /// </summary>
            GetDrawItemRecords().Add(id, record);
        }

        record.AddCount();
        SetDataDirty();
    }

    /// <summary>Counts one draw against today's allowance.</summary>
    public void AddDailyCount()
    {
        dailyCount--;
        SetDataDirty();
    }

    public void ResetDaily()
    {
        lstItemRecords = [];
        // Forces a rebuild from the new list; otherwise look-ups would still return the old
        // counts.
        m_DictItemRecords = null;
        dailyCount = TDCreditConstTable.GetKeyInt(CreditDefine.DAILY_DRAW_LIMIT);
        SetDataDirty();
    }
}
