namespace Kavrin;

/// <summary>A row that gives the text of a key in one language.</summary>
public abstract class TDTextRow<TSelf> : TDRow<TSelf> where TSelf : TDTextRow<TSelf>
{
    [Column] public string id { get; set; } = "";
    [Column] public string value { get; set; } = "";
}

/// <summary>A table of texts whose file has a variant for each language: "language_id" beside "language".</summary>
public abstract class TDTextTable<TSelf, TRow>(string fileName) : TDTable<TSelf, string, TRow>(fileName)
    where TSelf : TDTextTable<TSelf, TRow>, new()
    where TRow : TDTextRow<TRow>, new()
{
    /// <summary>The text of a key. A missing one is logged and shows as its key; an unset key ("", "null") has no text.</summary>
    public static string Get(string? key)
    {
        if (!Helper.IsConfigStringValid(key))
            return "";
        if (Find(key) is { } row)
            return row.value;

        Log.w($"Can't find key {key} in TDLanguage");
        return key!;
    }

    /// <summary>
    /// The text of a key with its "{0}", "{1}"... filled in. A text whose braces don't make a format is logged and
    /// shown as it stands, since a translator's slip must not stop the screen that shows it.
    /// </summary>
    public static string GetFormat(string? key, params object?[]? args) =>
        args is { Length: > 0 } ? Helper.SafeFormat(Get(key), args) : Get(key);

    /// <summary>The file to load for the current language.</summary>
    public static TDTableMetaData GetLanguageMetaData() => GetLanguageMetaData(I18Mgr.S.langugePrefix);

    /// <summary>The file of the language with that prefix, or the base file when there is none.</summary>
    public static TDTableMetaData GetLanguageMetaData(string? prefix)
    {
        string localised = FormatTableName(metaData.tableName, prefix);
        return FileMgr.S.FileExists(TableHelper.GetTableFilePath(localised))
            ? new TDTableMetaData(localised, metaData.onParse)
            : metaData;
    }

    public static string FormatTableName(string raw, string? key) => $"{raw}_{key}";

    /// <summary>Logs every key, last row first.</summary>
    public static void DumpAllKey()
    {
        foreach (var row in dataList.Reverse())
            Log.i(row.id);
    }
}
