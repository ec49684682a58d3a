namespace Kavrin;

/// <summary>Reads an enumeration member that a table names by the enumeration's full name and the member's name.</summary>
public static class GuideEnums
{
    /// <summary>
    /// The member that parameters 0 and 1 name, or -1 when they name none; then the reason is logged after
    /// <paramref name="user"/>'s name.
    /// </summary>
    public static (string TypeName, string MemberName, int Value) ResolveParam(object?[]? param, string user)
    {
        var (typeName, memberName) = (Text(0), Text(1));
        try
        {
            return (typeName, memberName, Resolve(typeName, memberName));
        }
        catch (Exception e)
        {
            Log.e(user + " Init Failed:" + e.Message);
            return (typeName, memberName, -1);
        }

        string Text(int index) => param is not null && index < param.Length ? param[index] as string ?? "" : "";
    }

    /// <summary>The member's number. Throws when the enumeration or the member is unknown.</summary>
    public static int Resolve(string? typeName, string? memberName)
    {
        ArgumentException.ThrowIfNullOrEmpty(typeName);
        ArgumentException.ThrowIfNullOrEmpty(memberName);
        var type = typeof(GuideEnums).Assembly.GetType(typeName)
            ?? AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(typeName)).FirstOrDefault(t => t is not null)
            ?? throw new ArgumentException("Unknown enumeration " + typeName);
        if (!type.IsEnum)
            throw new ArgumentException(typeName + " is not an enumeration");
        return Convert.ToInt32(Enum.Parse(type, memberName), System.Globalization.CultureInfo.InvariantCulture);
    }
}
