namespace Kavrin;

/// <summary>The way to the framework's key/value store, which is loaded on first use.</summary>
public static class DataRecord
{
    private static IDataRecord? s_Record;

    static DataRecord() => Statics.OnReset(() => s_Record = null);

    public static IDataRecord S
    {
        get
        {
            if (s_Record == null)
            {
                s_Record = new DataRecord_Default();
                s_Record.Init();
            }
            return s_Record;
        }
    }

    public static void SetInstance(IDataRecord? record) => s_Record = record ?? s_Record;
}
