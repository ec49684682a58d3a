using System.Reflection;

namespace Kavrin;

/// <summary>Finds the code in which classes named by data are looked up.</summary>
public static class ReflectionHelper
{
    public static Assembly GetAssembly() => typeof(ReflectionHelper).Assembly;
}
