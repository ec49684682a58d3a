namespace Kavrin;

/// <summary>
/// A design table: rows in file order and by key, reached through the statics that the table class inherits
/// (<c>TDWheelTable.GetData(3)</c>). A parse fills fresh containers and swaps them in, so the main thread may
/// go on reading a table while the worker loads it again.
/// </summary>
public abstract class TDTable<TSelf, TKey, TRow>
    where TSelf : TDTable<TSelf, TKey, TRow>, new()
    where TKey : notnull
    where TRow : TDRow<TRow>, new()
{
    private readonly TDTableMetaData m_MetaData;
    private readonly Dictionary<string, int> m_FieldIds = TDRow<TRow>.GetFieldHeadIndex();
    private readonly string m_KeyColumn;

    // Keeps the order of adding, so one reference holds both the list and the map.
    private volatile OrderedDictionary<TKey, TRow> m_DataCache = [];

    static TDTable() => Statics.OnReset(() => Instance = new TSelf());

    protected TDTable(string fileName, string key = "Id")
    {
        m_MetaData = new TDTableMetaData(fileName, OnParse);
        m_KeyColumn = key;
    }

    public static TDTableMetaData metaData => Instance.m_MetaData;

    public static int count => Instance.m_DataCache.Count;

    /// <summary>The rows in file order.</summary>
    public static IReadOnlyList<TRow> dataList => Instance.m_DataCache.Values;

    protected static TSelf Instance { get; private set; } = new();

    /// <summary>What the table calls itself when it reports a repeated key.</summary>
    protected virtual string TableName => typeof(TSelf).Name;

    /// <summary>The row with that key. A miss is logged and gives null.</summary>
    public static TRow? GetData(TKey? key)
    {
        var row = Find(key);
        if (row == null)
            Instance.ReportMiss($"Can't find key {key} in {typeof(TRow).Name}");
        return row;
    }

    /// <summary>Replaces the rows with those of a file. When a line is malformed, the rows above it stay.</summary>
    public static void Parse(byte[]? fileData) => Instance.OnParse(fileData);

    public static void Reload(byte[]? fileData) => Parse(fileData);

    /// <summary>The row with that key, or null without a word.</summary>
    protected static TRow? Find(TKey? key) => key is null ? null : Instance.m_DataCache.GetValueOrDefault(key);

    protected virtual void OnParse(byte[]? fileData)
    {
        Fill(ReadRows(fileData));
        Log.i("Parse Success " + typeof(TRow).Name);
    }

    /// <summary>Sees every row that was read, also one dropped for its repeated key.</summary>
    protected virtual void CompleteRowAdd(TRow row) { }

    protected virtual void ReportMiss(string message) => Log.w(message);

    /// <summary>Replaces the rows. Of two rows with one key, the first stays.</summary>
    protected void Fill(IEnumerable<TRow> rows)
    {
        var fresh = new OrderedDictionary<TKey, TRow>();
        try
        {
            foreach (var row in rows)
            {
                OnAddRow(fresh, row);
                row.Reset();
                CompleteRowAdd(row);
            }
        }
        finally
        {
            m_DataCache = fresh;
        }
    }

    private void OnAddRow(OrderedDictionary<TKey, TRow> rows, TRow row)
    {
        var key = (TKey)row.GetField(m_FieldIds[m_KeyColumn])!;
        if (!rows.TryAdd(key, row))
            Log.e($"Invaild,  {TableName} Id already exists {key}");
    }

    private IEnumerable<TRow> ReadRows(byte[]? fileData)
    {
        var reader = new DataStreamReader(fileData);
        int[] fieldIndex = reader.GetFieldIndex(m_FieldIds);
        if (reader.GetRowCount() > 0 && !HasKeys(fieldIndex))
            throw new InvalidDataException($"The key column {m_KeyColumn} is missing.");

        for (int i = 0; i < reader.GetRowCount(); i++)
        {
            var row = new TRow();
            row.ReadRow(reader, fieldIndex);
            yield return row;
        }
    }

    /// <summary>
    /// Whether a file with these columns gives each row a key. A missing number reads 0; a text has no such default.
    /// </summary>
    protected virtual bool HasKeys(int[] fieldIndex) => typeof(TKey).IsValueType || fieldIndex.Contains(m_FieldIds[m_KeyColumn]);
}
