/*
 * Turns a flag into a number, a text or one of two given values. The conversions choose through
 * ToType, whose two arguments are both evaluated before the flag is read.
 */
namespace Pontil;

/// <summary>Reads a flag as other values.</summary>
public static class BoolExtensions
{
    extension(bool b)
    {
        public bool IsTrue() => b;
        public bool IsFalse() => !b;
        public bool Toggle() => !b;
        public int ToInt() => b.ToType(1, 0);
        public string ToLowerString() => b.ToType("true", "false");
        public string ToString(string trueString, string falseString) => b.ToType(trueString, falseString);
        public T ToType<T>(T trueValue, T falseValue) => b ? trueValue : falseValue;
    }
}
