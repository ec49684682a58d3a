using System.Globalization;

namespace Kavrin;

/// <summary>Turns the argument text of a table cell into parameters, putting common parameters in place of "#n".</summary>
public static class GuideConfigParamProcess
{
    public static object?[]? ProcessParam(string? paramMsg, object?[]? commonParams)
    {
        if (string.IsNullOrEmpty(paramMsg))
            return null;

        var pieces = paramMsg.Split(',');
        if (commonParams is null)
            return pieces;

        var result = new object?[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i];
            if (!TryReference(piece, out int index))
            {
                result[i] = piece;
            }
            else if (index < 0 || index >= commonParams.Length)
            {
                Log.w("Invalid Param For Process:" + paramMsg);
            }
            else
            {
                result[i] = commonParams[index];
            }
        }

        return result;
    }

    /// <summary>A "#" followed by a decimal number. Any other piece is text, "#" pieces included.</summary>
    private static bool TryReference(string piece, out int index)
    {
        index = 0;
        return piece.StartsWith('#')
            && int.TryParse(piece.AsSpan(1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out index);
    }
}
