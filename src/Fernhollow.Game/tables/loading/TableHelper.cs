namespace Kavrin;

/// <summary>Where table files are.</summary>
public static class TableHelper
{
    public static string GetTableFilePath(string tableName) => $"config/{tableName}.txt";
}
