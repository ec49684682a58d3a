/*
 * Composes the background music from note tables and returns it as one waveform that loops.
 * Perform plays three sections of eight bars; each bar lays accompaniment, melody and perhaps
 * percussion into the shared track at _barStart, which then moves on by a bar. After the last
 * section _barStart is therefore the length of the loop, 24 bars or about 68.6 seconds. Nearly
 * every note goes through Strike, which draws its small irregularities from a generator with a
 * fixed seed, so each render is the same.
 */
namespace Fernhollow.Tools;

/// <summary>The glade's tune: a kalimba verse, a flute bridge and the verse again with bells, over harp and bass.</summary>
internal sealed class Music
{
    /// <summary>
    /// 84 beats a minute, so a beat lasts about 0.714 s and a bar of four about 2.857 s.
    /// </summary>
    private const double Beat = 60.0 / 84;
    private const double BarLength = 4 * Beat;

    /// <summary>How late the off-beat eighths come, in beats: a gentle lilt.</summary>
    private const double Swing = 0.06;

    /// <summary>Well under the effects.</summary>
    private const float Level = -22;

    private static readonly Bar[] Verse =
    [
        new("C2 G2", "G3 C4 E4 G4", "E5 - G5 A5 G5 - E5 -"),
        new("A2 E2", "A3 C4 E4 G4", "C5 - D5 E5 - - . ."),
        new("F2 C3", "A3 C4 E4 F4", "A4 - C5 D5 E5 - C5 -"),
        new("G2 D2", "G3 C4 D4 G4", "D5 - - - . . G4 A4"),
        new("E2 G2", "G3 C4 E4 G4", "C5 - E5 G5 C6 - A5 G5"),
        new("A2 E2", "A3 C4 E4 G4", "A5 - G5 E5 - - C5 D5"),
        new("D2 G2", "A3 C4 D4 F4", "E5 - D5 C5 A4 - D5 -"),
        new("C2 G2", "G3 C4 D4 E4", "C5 - - - - - . ."),
    ];

    private static readonly Bar[] Bridge =
    [
        new("F2 C3", "A3 C4 E4 A4", "A5 - - - G5 - A5 C6"),
        new("G2 D2", "G3 B3 D4 G4", "G5 - - - - - E5 D5"),
        new("E2 B2", "G3 B3 E4 G4", "E5 - - G5 - - D5 E5"),
        new("A2 E2", "A3 C4 E4 G4", "C5 - - - - - . ."),
        new("D2 A2", "A3 C4 D4 F4", "D5 - - E5 D5 - C5 D5"),
        new("E2 G2", "G3 C4 E4 G4", "E5 - G5 - C6 - - -"),
        new("F2 C3", "A3 C4 E4 A4", "A5 - - G5 E5 - C5 -"),
        new("G2 D2", "G3 C4 D4 G4", "D5 - - - - - . ."),
    ];

    /// <summary>Which note of the chord the harp plucks on each eighth.</summary>
    private static readonly int[] Picking = [0, 1, 2, 3, 1, 2, 3, 2];

    private readonly Track _track = new();
    /// <summary>
    /// Its draws are shared by all strikes in the order they are played, so adding, removing or
    /// moving one changes the timing and force of those after it.
    /// </summary>
    private readonly Random _touch = new(Seed: 1);
    private double _barStart;

    public static Waveform Render() => new Music().Perform();

    /// <summary>
    /// Works once per instance, since the track, the bar position and the random draws all carry on
    /// from where they stand.
    /// </summary>
    private Waveform Perform()
    {
        PlaySection(Verse, Instrument.Kalimba, level: 0.6f);
        PlaySection(Bridge, Instrument.Flute, level: 0.34f, withPercussion: true);
        PlaySection(Verse, Instrument.Marimba, level: 0.62f, withPercussion: true, withBells: true);
        // The reverb must come before CloseLoop, so that the echoes past the last bar are folded
        // onto the first; Master comes last because folding adds to the levels it measures.
        return _track.Reverberate(0.3f, decaySeconds: 2.2f).CloseLoop(_barStart).Master(Level);
    }

    private void PlaySection(Bar[] bars, Instrument lead, float level, bool withPercussion = false, bool withBells = false)
    {
        foreach (var bar in bars)
        {
            PlayAccompaniment(bar);
            PlayMelody(bar, lead, level, transpose: 1, pan: 0.15f);
            if (withBells)
                PlayMelody(bar, Instrument.Bell, level: 0.11f, transpose: 2, pan: 0.5f);
            if (withPercussion)
                PlayPercussion();
            _barStart += BarLength;
        }
    }

    private void PlayAccompaniment(Bar bar)
    {
        var bass = Array.ConvertAll(bar.Bass.Split(' '), Note.Hertz);
        // Held for 2.3 beats, the first note is let go just before the second comes in at 2.56
        // beats (eighth 5 with its swing).
        Strike(0, Instrument.Bass.Play(bass[0], (float)(2.3 * Beat)), 0.42f, pan: 0);
        Strike(5, Instrument.Bass.Play(bass[1], (float)(1.2 * Beat)), 0.3f, pan: 0);
        // With no step given, the four notes sound together. The pad bypasses Strike and so starts
        // exactly on the bar; its slow release overlaps the next bar's slow attack.
        _track.Play(_barStart, Instrument.Pad, bar.Chord, level: 0.06f, held: (float)BarLength);

        var chord = Array.ConvertAll(bar.Chord.Split(' '), Note.Hertz);
        foreach (var (eighth, pick) in Picking.Index())
        {
            var level = eighth % 2 == 0 ? 0.19f : 0.14f;
            // Higher chord notes sit further right: pick 0 at -0.55, pick 3 at -0.19.
            Strike(eighth, Instrument.Harp.Play(chord[pick], (float)Beat / 2), level, pan: 0.12f * pick - 0.55f);
        }
    }

    private void PlayMelody(Bar bar, Instrument instrument, float level, float transpose, float pan)
    {
        var steps = bar.Melody.Split(' ');
        foreach (var (eighth, name) in steps.Index().Where(step => step.Item is not ("-" or ".")))
        {
            // Counts the note's own eighth and the dashes right after it: "E5 -" gives 2, held for
            // 0.9 of a beat. The count stops at the bar's end, so no note is held by dashes in the
            // next bar.
            var length = 1 + steps.Skip(eighth + 1).TakeWhile(step => step == "-").Count();
            Strike(eighth, instrument.Play(Note.Hertz(name) * transpose, (float)(0.9 * length * Beat / 2)), level, pan);
        }
    }

    private void PlayPercussion()
    {
        for (var eighth = 0; eighth < 8; eighth++)
        {
            // A new seed for each stroke keeps the shaker from repeating one identical sound.
            var shaker = Wave.Noise(5000, 6000, 0.09f, attack: 0.02f, seed: _touch.Next());
            Strike(eighth, shaker, eighth % 2 == 0 ? 0.02f : 0.036f, pan: 0.55f);
            if (eighth % 4 == 2)
                Strike(eighth, Instrument.WoodBlock.Play(Note.Hertz("G5"), held: 0.06f), 0.07f, pan: -0.3f);
        }
    }

    /// <summary>Plays on an eighth of the bar, a little unevenly in time and force, as a hand would.</summary>
    private void Strike(int eighth, float[] wave, float level, float pan)
    {
        // Only odd eighths swing: eighth 3 falls on 1.5 + 0.06 = 1.56 beats, eighth 4 on 2
        // exactly.
        var beats = eighth / 2.0 + eighth % 2 * Swing;
        var lateness = 0.012 * _touch.NextDouble();
        // The force varies between 0.85 and 1.05 of the given level.
        _track.Add(_barStart + beats * Beat + lateness, wave, level * (0.85f + 0.2f * _touch.NextSingle()), pan);
    }

    /// <summary>Two bass notes, four chord notes, and eight eighths of melody in which "-" holds and "." rests.</summary>
    private sealed record Bar(string Bass, string Chord, string Melody);
}
