using System.Diagnostics.CodeAnalysis;

namespace Kavrin;

/// <summary>One text of the game. Read by position, so translators may name the columns and add notes to the right.</summary>
public sealed class TDLanguage : TDTextRow<TDLanguage>
{
    public override void ReadRow(DataStreamReader reader, int[] fieldIndex)
    {
        id = reader.ReadString();
        if (fieldIndex.Length > 1)
            value = reader.ReadString().Replace(@"\n", "\n");
        while (reader.MoreFieldOnRow() >= 0)
            reader.SkipField();
    }
}

/// <summary>The game's texts in the current language.</summary>
public sealed class TDLanguageTable() : TDTextTable<TDLanguageTable, TDLanguage>("language")
{
    /// <summary>Looks a text up without logging a miss.</summary>
    public static bool TryGet(string key, [NotNullWhen(true)] out string? value) => (value = Find(key)?.value) != null;

    public static void DumppAllKey() => DumpAllKey();

    // Without any file the game still runs, showing keys.
    protected override void OnParse(byte[]? fileData)
    {
        if (fileData == null)
            Fill([]);
        else
            base.OnParse(fileData);
    }

    protected override bool HasKeys(int[] fieldIndex) => true;
}
