namespace Kavrin;

/// <summary>The shape of a table, apart from its rows: its name, column types and where each column's type stands.</summary>
public sealed record TDUniversallySchemeHeader(
    string TableName, IReadOnlyList<FieldType> FieldTypes, IReadOnlyDictionary<string, int> FieldTypeIndices)
{
    /// <summary>The position of the column's type in <see cref="FieldTypes"/>; 0 for an unknown column.</summary>
    public int GetFieldTypeIndex(string name) => FieldTypeIndices.GetValueOrDefault(name);
}
