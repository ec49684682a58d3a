/*
 * Synthesises the short effects and pairs each with the name it is stored under. Each recipe
 * starts a new Track and layers instrument notes, gliding tones and noise bursts at times in
 * seconds; Add and Play return the same track, which lets the calls chain. Finish then adds the
 * echo, cuts the tail and sets the loudness. The noise seeds are fixed, so every render gives the
 * same samples, and the whole list is built before Render returns.
 */
using static Fernhollow.Tools.Instrument;

namespace Fernhollow.Tools;

/// <summary>The game's effects. All keep to the C major pentatonic scale, so any pile of them suits the music.</summary>
internal static class SoundEffects
{
    // What is heard on every tap stays a little below the rewards, and the blasts a little above.
    private const float Quiet = -21;
    /// <summary>
    /// Decibels below full scale, so nearer to zero is louder: Loud is 5 dB above Quiet, about 1.8
    /// times the amplitude.
    /// </summary>
    private const float Normal = -18;
    private const float Loud = -16;

    /// <summary>Every effect by the name that the game plays it under.</summary>
    public static IEnumerable<(string Name, Waveform Sound)> Render() =>
    [
        ("effect_click", Finish(Click(), Quiet, room: 0.06f)),
        ("Button", Finish(Refusal(), Quiet, room: 0.1f)),
        ("CubePress", Finish(Pop(), Normal, room: 0.1f)),
        ("CubePressError", Finish(DullKnock(), Quiet, room: 0.06f)),
        ("Collectable_Sound", Finish(Pickup(), Normal, room: 0.25f)),
        ("Ball_Sound", Finish(Bounce(), Normal, room: 0.12f)),
        ("Stone_Sound", Finish(Crumble(), Normal, room: 0.12f)),
        ("IceBreak", Finish(Shatter(), Quiet, room: 0.25f)),
        ("Bomb1", Finish(Rocket(), Loud, room: 0.2f)),
        ("Dynamite_Sound", Finish(Blast(), Loud, room: 0.25f)),
        ("ColorBomb_Sound", Finish(Whirl(), Loud, room: 0.35f)),
        ("TimeBomb_Tick", Finish(TickTock(), Normal, room: 0.12f)),
        ("TimeBomb_Sound", Finish(BigBlast(), Loud, room: 0.35f)),
        ("BoosterAward", Finish(Sparkle(), Normal, room: 0.25f)),
        ("ReachedGoal", Finish(Fanfare(), Loud, room: 0.3f)),
        ("CoinsPopButton", Finish(Coins(), Normal, room: 0.2f)),
        ("BuyPopButton", Finish(WarmChord(), Normal, room: 0.3f)),
    ];

    /// <summary>
    /// A larger room means both louder and longer echoes: 0.06 decays over 0.55 s, 0.35 over 1.275
    /// s. Trimming follows the reverb because the reverb lengthens the track by the whole decay
    /// time. Master takes the smaller of two gains, so a sound with sharp peaks can end up quieter
    /// than asked.
    /// </summary>
    private static Waveform Finish(Track track, float loudness, float room) =>
        track.Reverberate(room, decaySeconds: 0.4f + 2.5f * room).TrimTail().Master(loudness);

    /// <summary>
    /// A glide starts at a plain frequency and closes in on its second one, so that second pitch is
    /// the one to keep in tune.
    /// </summary>
    private static Track Click() => new Track()
        .Play(0, WoodBlock, "G5", held: 0.05f)
        .Add(0, Wave.Glide(520, Note.Hertz("C6"), 0.07f), 0.6f);

    /// <summary>
    /// Both instruments share the step of 0.11, so that the wood block doubles each falling marimba
    /// note an octave higher.
    /// </summary>
    private static Track Refusal() => new Track()
        .Play(0, Marimba, "E4 C4", step: 0.11f, held: 0.02f)
        .Play(0, WoodBlock, "E5 C5", 0.35f, step: 0.11f);

    /// <summary>
    /// Two rising bubbles overlap, the second 0.035 s late; the marimba's step matches that delay,
    /// so its G5 comes with the second bubble.
    /// </summary>
    private static Track Pop() => new Track()
        .Add(0, Wave.Glide(280, Note.Hertz("G5"), 0.09f))
        .Add(0.035, Wave.Glide(420, Note.Hertz("C6"), 0.08f), 0.55f, pan: 0.2f)
        .Play(0.004, Marimba, "C5 G5", 0.45f, step: 0.035f, held: 0.01f)
        .Add(0, Wave.Noise(3200, 1600, 0.035f), 0.3f);

    /// <summary>
    /// The second glide starts at 0.085, the step of the wood block, to give each knock its own
    /// body; change the two together.
    /// </summary>
    private static Track DullKnock() => new Track()
        .Play(0, WoodBlock, "D4 C4", step: 0.085f)
        .Add(0, Wave.Glide(260, Note.Hertz("G3"), 0.1f), 0.5f)
        .Add(0.085, Wave.Glide(230, Note.Hertz("E3"), 0.14f), 0.5f);

    /// <summary>
    /// The kalimba notes fall at 0, 0.06 and 0.12, and the bell at 0.18 carries on the run as its
    /// fourth note.
    /// </summary>
    private static Track Pickup() => new Track()
        .Play(0, Kalimba, "G5 C6 E6", step: 0.06f, held: 0.02f)
        .Play(0.18, Bell, "G6", 0.6f);

    /// <summary>
    /// Each bounce comes sooner than the last (gaps of 0.12 and 0.09 s), and is shorter, higher,
    /// softer and further right.
    /// </summary>
    private static Track Bounce() => new Track()
        .Add(0, Wave.Glide(170, Note.Hertz("G4"), 0.17f))
        .Add(0.12, Wave.Glide(260, Note.Hertz("C5"), 0.13f), 0.6f, pan: 0.2f)
        .Add(0.21, Wave.Glide(380, Note.Hertz("E5"), 0.1f), 0.35f, pan: 0.4f)
        .Add(0, Wave.Noise(1800, 900, 0.03f), 0.35f);

    /// <summary>
    /// One heavy knock, then four light ones at 0.06 to 0.201 s as loose pieces, over noise that
    /// sinks in pitch.
    /// </summary>
    private static Track Crumble() => new Track()
        .Add(0, Wave.Glide(260, 95, 0.18f), 0.9f)
        .Add(0, Wave.Noise(1700, 380, 0.26f), 0.9f)
        .Play(0, WoodBlock, "G4", 0.6f)
        .Play(0.06, WoodBlock, "D5 A4 E5 G4", 0.26f, step: 0.047f)
        .Add(0.1, Wave.Noise(2400, 900, 0.2f, seed: 2), 0.25f, pan: 0.3f);

    /// <summary>
    /// Three glass notes in quick succession, then four at half the level and wider apart, like
    /// splinters landing.
    /// </summary>
    private static Track Shatter() => new Track()
        .Add(0, Wave.Noise(5200, 2600, 0.11f), 1.1f)
        .Play(0, WoodBlock, "C6", 0.5f)
        .Play(0.005, Glass, "E7 A6 G7", 0.45f, step: 0.027f)
        .Play(0.11, Glass, "D7 G6 C7 E6", 0.22f, step: 0.043f);

    /// <summary>
    /// The noise on the left and right uses different seeds; with the same one, the two sides would
    /// be nearly alike and the sound would shrink towards the middle.
    /// </summary>
    private static Track Rocket() => new Track()
        .Add(0, Wave.Glide(300, 80, 0.22f))
        .Add(0, Wave.Noise(500, 4200, 0.55f, attack: 0.09f), 0.8f, pan: -0.6f)
        .Add(0, Wave.Noise(560, 4600, 0.55f, attack: 0.09f, seed: 2), 0.8f, pan: 0.6f)
        .Add(0.02, Wave.Glide(Note.Hertz("G4"), Note.Hertz("G6"), 0.5f), 0.2f)
        .Play(0, Marimba, "C4 G4", 0.35f);

    /// <summary>
    /// The marimba has no step, so its three notes strike as one chord; the wood blocks rattle
    /// afterwards, from 0.17 to 0.418 s.
    /// </summary>
    private static Track Blast() => new Track()
        .Add(0, Wave.Glide(210, Note.Hertz("C2"), 0.6f), 1.1f)
        .Add(0, Wave.Noise(1500, 110, 0.75f), 1, pan: -0.35f)
        .Add(0, Wave.Noise(1300, 130, 0.75f, seed: 2), 1, pan: 0.35f)
        .Play(0, Marimba, "C3 G3 C4", 0.35f, held: 0.2f)
        .Play(0.17, WoodBlock, "A5 D5 G5 C5 E5", 0.12f, step: 0.062f);

    // A clock's tick and tock, high and dry, so that it cuts through whatever else is playing.
    private static Track TickTock() => new Track()
        .Play(0, WoodBlock, "A5 E5", step: 0.16f, held: 0.01f)
        .Add(0, Wave.Noise(5200, 3000, 0.02f), 0.35f)
        .Add(0.16, Wave.Noise(4200, 2400, 0.02f, seed: 2), 0.35f)
        .Play(0.002, Bell, "A6", 0.18f);

    // Deeper and longer than the dynamite: the whole board shakes, and a falling chime tells that the level is lost.
    private static Track BigBlast() => new Track()
        .Add(0, Wave.Glide(170, Note.Hertz("C2"), 0.9f), 1.2f)
        .Add(0, Wave.Noise(1800, 90, 1f), 1, pan: -0.4f)
        .Add(0, Wave.Noise(1600, 100, 1f, seed: 2), 1, pan: 0.4f)
        .Play(0, Marimba, "C2 G2 C3", 0.45f, held: 0.3f)
        .Play(0.12, WoodBlock, "G5 D5 A4 E5 C5 G4", 0.14f, step: 0.055f)
        .Play(0.32, Bell, "G5 E5 D5 C5", 0.3f, step: 0.14f, held: 0.25f);

    /// <summary>
    /// Ten harp notes 0.042 s apart end at 0.378, so the bells at 0.42 take the very next step. The
    /// noise swells for 0.4 s and is fullest at about that moment.
    /// </summary>
    private static Track Whirl() => new Track()
        .Add(0, Wave.Glide(200, Note.Hertz("C3"), 0.4f), 0.7f)
        .Add(0, Wave.Noise(700, 5200, 0.9f, attack: 0.4f), 0.3f)
        .Play(0, Harp, "C4 E4 G4 A4 C5 D5 E5 G5 A5 C6", 0.4f, step: 0.042f, held: 0.02f)
        .Play(0.42, Bell, "E6 G6 C7", 0.4f, step: 0.05f, held: 0.3f);

    /// <summary>
    /// The notes are evenly spaced across two instruments: 0.02, 0.07 and 0.12 s.
    /// </summary>
    private static Track Sparkle() => new Track()
        .Add(0, Wave.Glide(400, Note.Hertz("E6"), 0.1f), 0.6f)
        .Play(0.02, Marimba, "A5", 0.7f)
        .Play(0.07, Glass, "E6 A6", 0.55f, step: 0.05f);

    /// <summary>
    /// The pickup notes come every 0.08 s and the chord at 0.24, as the fourth step. The bells'
    /// step of 0.012 spreads their chord slightly instead of striking it at once.
    /// </summary>
    private static Track Fanfare() => new Track()
        .Play(0, Marimba, "G4 C5 E5", 0.8f, step: 0.08f)
        .Play(0.24, Marimba, "C4 G4 E5", 0.4f, held: 0.3f)
        .Play(0.24, Bell, "G5 C6 E6", 0.5f, step: 0.012f, held: 0.45f);

    /// <summary>
    /// The glass run starts at 0.15, one bell step of 0.075 after the second bell.
    /// </summary>
    private static Track Coins() => new Track()
        .Play(0, Bell, "G6 C7", 0.7f, step: 0.075f, held: 0.05f)
        .Play(0, Marimba, "C5", 0.4f)
        .Play(0.15, Glass, "E7 A6 D7 G6 E7 C7", 0.35f, step: 0.046f);

    /// <summary>
    /// The bell at 0.245 doubles the last kalimba note, which falls on 0.02 + 3 × 0.075.
    /// </summary>
    private static Track WarmChord() => new Track()
        .Add(0, Wave.Glide(260, Note.Hertz("C5"), 0.1f), 0.7f)
        .Play(0.02, Kalimba, "C5 E5 A5 G5", 0.7f, step: 0.075f)
        .Play(0.245, Bell, "C6", 0.4f, held: 0.25f)
        .Play(0.02, Harp, "C4 G4", 0.35f, held: 0.2f);
}
