namespace Kavrin;

/// <summary>Reads an enumeration member that a table names by the enumeration's full name and the member's name.</summary>
public static class GuideEnums
{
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
