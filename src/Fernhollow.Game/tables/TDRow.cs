using System.Reflection;

namespace Kavrin;

/// <summary>One line of a table. A row class only declares its <see cref="ColumnAttribute"/> properties.</summary>
public abstract class TDRow<TSelf> where TSelf : TDRow<TSelf>
{
    private static readonly PropertyInfo[] s_Columns =
        [.. typeof(TSelf).GetProperties().Where(p => p.IsDefined(typeof(ColumnAttribute))).OrderBy(p => p.MetadataToken)];

    /// <summary>The field id of each column name. Ids count up from 0 in the order of declaration.</summary>
    public static Dictionary<string, int> GetFieldHeadIndex() =>
        s_Columns.Index().ToDictionary(c => char.ToUpperInvariant(c.Item.Name[0]) + c.Item.Name[1..], c => c.Index);

    /// <summary>Fills the row from the reader's current line, passing over columns that it doesn't know.</summary>
    public virtual void ReadRow(DataStreamReader reader, int[] fieldIndex)
    {
        while (reader.MoreFieldOnRow() is >= 0 and var column)
        {
            if (s_Columns.ElementAtOrDefault(fieldIndex[column]) is { } property)
                property.SetValue(this, ReadCell(reader, property.PropertyType));
            else
                reader.SkipField();
        }
    }

    /// <summary>Runs once the row is read: the place to derive values from its cells.</summary>
    public virtual void Reset() { }

    internal object? GetField(int fieldId) => s_Columns[fieldId].GetValue(this);

    private static object ReadCell(DataStreamReader reader, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => reader.ReadInt(),
        TypeCode.Single => reader.ReadFloat(),
        TypeCode.Boolean => reader.ReadBool(),
        TypeCode.String => reader.ReadString(),
        _ => throw new NotSupportedException($"{typeof(TSelf).Name} has a column of type {type.Name}."),
    };
}
