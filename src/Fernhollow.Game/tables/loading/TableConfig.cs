namespace Kavrin;

/// <summary>The lists of tables to load, which the table module sets.</summary>
public static class TableConfig
{
    static TableConfig() => Statics.OnReset(() => preLoadTableArray = delayLoadTableArray = []);

    /// <summary>The tables that start-up waits for, in the order they are read.</summary>
    public static TDTableMetaData[] preLoadTableArray { get; set; } = [];

    public static TDTableMetaData[] delayLoadTableArray { get; set; } = [];
}
