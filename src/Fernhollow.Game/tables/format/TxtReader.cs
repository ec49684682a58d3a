namespace Kavrin;

/// <summary>Splits tab-separated text into cells and reads them by line and column name. There is no quoting.</summary>
public sealed class TxtReader
{
    private readonly List<string[]> m_Lines = [];
    private string[] m_ColName = [];

    /// <summary>Splits the text. Only a line feed ends a line, so whatever follows the last one is dropped.</summary>
    public bool ParseData(string? text, int colNameLine)
    {
        if (text == null)
            return false;

        m_Lines.Clear();
        foreach (string line in text.Split('\n')[..^1])
            m_Lines.Add((line.EndsWith('\r') ? line[..^1] : line).Split('\t'));
        m_ColName = colNameLine < m_Lines.Count ? m_Lines[colNameLine] : [];
        return true;
    }

    /// <summary>The number of lines, header included.</summary>
    public int GetRows() => m_Lines.Count;

    /// <summary>The number of columns, which the first line decides.</summary>
    public int GetCols() => m_Lines.Count > 0 ? m_Lines[0].Length : 0;

    public string[] GetColName() => m_ColName;

    /// <summary>The position of the first column of that name, or -1.</summary>
    public int GetColIndex(string? colName) => Array.IndexOf(m_ColName, colName);

    public string[] GetARow(int row) => m_Lines[row];

    /// <exception cref="InvalidDataException">The line is too short to have that cell.</exception>
    public string GetField(int row, int col) => col < m_Lines[row].Length
        ? m_Lines[row][col]
        : throw new InvalidDataException($"Line {row + 1} has no cell {col + 1}.");

    /// <summary>The cell, or null when there is no such line or column.</summary>
    public string? GetData(int row, string? colName)
    {
        int col = GetColIndex(colName);
        return row < m_Lines.Count && col >= 0 ? GetField(row, col) : null;
    }

    public string ReadString(int row, string colName) => GetData(row, colName) ?? "";

    public int ReadInt(int row, string colName) => Helper.String2Int(ReadString(row, colName));

    public long ReadInt64(int row, string colName) => Helper.String2Int64(ReadString(row, colName));

    public float ReadFloat(int row, string colName) => Helper.String2Float(ReadString(row, colName));

    public bool ReadBool(int row, string colName) => Helper.String2Bool(ReadString(row, colName));

    /// <summary>The parts of a cell; none when the cell is unset ("", "-1", "null").</summary>
    public string[] ReadStringArray(int row, string colName, char separator)
    {
        string cell = ReadString(row, colName);
        return Helper.IsConfigStringValid(cell) ? cell.Split(separator) : [];
    }

    public int[] ReadIntArray(int row, string colName, char separator) =>
        Array.ConvertAll(ReadStringArray(row, colName, separator), Helper.String2Int);

    public long[] ReadInt64Array(int row, string colName, char separator) =>
        Array.ConvertAll(ReadStringArray(row, colName, separator), Helper.String2Int64);
}
