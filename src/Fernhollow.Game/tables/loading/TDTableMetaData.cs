namespace Kavrin;

/// <summary>Fills a table from a file's bytes, which are null when the file wasn't found.</summary>
public delegate void DTableOnParse(byte[]? fileData);

/// <summary>A loadable table: the base name of its file and the parser that takes it.</summary>
public sealed class TDTableMetaData(string tableName, DTableOnParse onParse)
{
    public string tableName { get; set; } = tableName;

    public DTableOnParse onParse { get; } = onParse;
}
