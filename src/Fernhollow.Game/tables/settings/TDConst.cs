namespace Kavrin;

/// <summary>A named constant.</summary>
public sealed class TDConst : TDRow<TDConst>
{
    [Column] public int id { get; init; }
    [Column] public string key { get; init; } = "";
    [Column] public string value { get; init; } = "";

    public int IntVal { get; private set; }
    public float FloatVal { get; private set; }
    public string StringVal => value;

    public override void Reset()
    {
        IntVal = Helper.String2Int(value);
        FloatVal = Helper.String2Float(value);
    }
}

/// <summary>Named constants, queried by the members of an enumeration that are named like their keys.</summary>
public sealed class TDConstTable() : TDTable<TDConstTable, string, TDConst>("const", key: "Key")
{
    private TDConst?[] m_DataArray = [];

    public static int Count => count;

    /// <summary>Lines the rows up with an enumeration. Queries find nothing until this has run.</summary>
    public static void InitArrays(Type enumType)
    {
        int greatest = Enum.GetValues(enumType).Cast<Enum>().Select(Convert.ToInt32).Append(-1).Max();
        Instance.m_DataArray = [.. Enumerable.Range(0, greatest + 1).Select(i => Find(Enum.GetName(enumType, i)))];
    }

    /// <summary>The row of the enumeration member with that value, or null.</summary>
    public static TDConst? GetData(int index)
    {
        if (index >= 0 && index < Instance.m_DataArray.Length)
            return Instance.m_DataArray[index];

        Log.e($"Can't find key {index} in TDConst");
        return null;
    }

    public static int QueryInt(Enum key, int defaultValue = 0) => Query(key)?.IntVal ?? defaultValue;

    public static float QueryFloat(Enum key, float defaultValue = 0) => Query(key)?.FloatVal ?? defaultValue;

    public static string QueryString(Enum key, string defaultValue = "") => Query(key)?.value ?? defaultValue;

    private static TDConst? Query(Enum key) => GetData(Convert.ToInt32(key));
}
