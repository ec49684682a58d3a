using System.Text;

namespace Kavrin;

/// <summary>A cursor over the cells of a table file, whose three header lines give column count, types and names.</summary>
public sealed class DataStreamReader
{
    public const int FILETYPE_ROW = 1;
    public const int FIELDNAME_ROW = 2;
    public const int SCHEME_ROW_LEN = 3;

    private readonly TxtReader m_TxtReader = new();
    private readonly string[] m_SchemeNames;
    private readonly FieldType[] m_FieldTypes;
    private readonly int m_Col;
    private int m_CurRow = SCHEME_ROW_LEN;
    private int m_CurCol;

    /// <exception cref="InvalidDataException">There is no file, or its header is incomplete.</exception>
    public DataStreamReader(byte[]? fileData)
    {
        m_TxtReader.ParseData(Encoding.UTF8.GetString(fileData ?? throw new InvalidDataException("No file.")), FIELDNAME_ROW);
        m_SchemeNames = m_TxtReader.GetColName();
        m_Col = m_TxtReader.GetCols();
        if (m_SchemeNames.Length < m_Col)
            throw new InvalidDataException($"The header names {m_SchemeNames.Length} of {m_Col} columns.");

        m_FieldTypes = Array.ConvertAll(m_SchemeNames[..m_Col], name => TypeOf(m_TxtReader.ReadString(FILETYPE_ROW, name)));
    }

    public IReadOnlyList<FieldType> fieldTypes => m_FieldTypes;

    public string[] GetSchemeName() => m_SchemeNames;

    public int GetRowCount() => Math.Max(0, m_TxtReader.GetRows() - SCHEME_ROW_LEN);

    /// <summary>For each column of the file, the field id that the map gives its name, or -1.</summary>
    public int[] GetFieldIndex(IReadOnlyDictionary<string, int> fieldMap) =>
        Array.ConvertAll(m_SchemeNames[..m_Col], name => fieldMap.GetValueOrDefault(name, -1));

    /// <summary>The column to read next, or -1 at the end of the row, which also moves the cursor to the next row.</summary>
    public int MoreFieldOnRow()
    {
        if (m_CurCol < m_Col)
            return m_CurCol;

        m_CurRow++;
        m_CurCol = 0;
        return -1;
    }

    public FieldType NextFiledType() => m_FieldTypes[m_CurCol];

    public int ReadInt() => m_TxtReader.ReadInt(m_CurRow, TakeColumn());

    public float ReadFloat() => m_TxtReader.ReadFloat(m_CurRow, TakeColumn());

    public bool ReadBool() => m_TxtReader.ReadBool(m_CurRow, TakeColumn());

    public string ReadString() => m_TxtReader.ReadString(m_CurRow, TakeColumn());

    public Vector2 ReadVector2() => Helper.String2Vector2(ReadString(), ',');

    public Vector3 ReadVector3() => Helper.String2Vector3(ReadString(), ',');

    public void SkipField() => m_CurCol++;

    public void SkipSchemeName() => m_CurRow += SCHEME_ROW_LEN;

    /// <summary>Logs every column that only the file or only the row class has.</summary>
    public void CheckFieldMatch(IReadOnlyDictionary<string, int> fieldMap, string tableName)
    {
        string[] columns = m_SchemeNames[..m_Col];
        foreach (string name in columns.Except(fieldMap.Keys))
            Log.w($"Found a new Field :{name} In {tableName}");
        foreach (string name in fieldMap.Keys.Except(columns))
            Log.e($"Field :{name}  removed In {tableName}");
    }

    private string TakeColumn() => m_SchemeNames[m_CurCol++];

    private static FieldType TypeOf(string word) => word switch
    {
        "int" => FieldType.Int,
        "float" => FieldType.Float,
        "string" => FieldType.String,
        "bool" => FieldType.Bool,
        _ => FieldType.Unkown,
    };
}
