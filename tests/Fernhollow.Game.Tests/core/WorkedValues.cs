using System.Globalization;
using System.Runtime.CompilerServices;

namespace Fernhollow.Game.Tests;

/// <summary>A table of calls and what they give, in which a failure names its call.</summary>
public static class WorkedValues
{
    /// <summary>Compares as text: a sequence is its elements joined by "|", and a float has at most four decimals.</summary>
    public static void Gives(object? result, string expected, [CallerArgumentExpression(nameof(result))] string call = "") =>
        Assert.True(Show(result) == expected, $"{call} gives \"{Show(result)}\", not \"{expected}\".");

    private static string Show(object? value) => value switch
    {
        null => "null",
        string text => text,
        float number => (MathF.Round(number, 4) + 0f).ToString(CultureInfo.InvariantCulture),
        Vector2 vector => Show(new[] { vector.X, vector.Y }),
        Vector3 vector => Show(new[] { vector.X, vector.Y, vector.Z }),
        Color color => Show(new[] { color.R, color.G, color.B, color.A }),
        Rect rect => Show(new[] { rect.Min, rect.Size }),
        Vector2Int point => $"{point.x},{point.y}",
        DateTime time => time.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture),
        IEnumerable sequence => string.Join('|', sequence.Cast<object?>().Select(Show)),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };
}
