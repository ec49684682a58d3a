/*
 * Turns a note name into its frequency in equal temperament, counting semitones from C0.
 */
namespace Fernhollow.Tools;

/// <summary>Note names such as "C5" or "F#3".</summary>
internal static class Note
{
    /// <summary>
    /// A letter's position is its semitone above C, the blanks standing for the sharps.
    /// </summary>
    private const string Letters = "C D EF G A B";
    private const int ConcertA = 57;

    public static float Hertz(string name)
    {
        // "A4" gives 9 + 48 = 57, hence 440 Hz; "C5" gives 60, about 523 Hz.
        var semitone = Letters.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - ConcertA) / 12f);
    }
}
