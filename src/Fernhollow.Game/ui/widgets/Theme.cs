namespace Torvane.Game;

/// <summary>The game's colours and lettering. Templates take them from here and hold no colours of their own.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x5d3414);
    public static readonly Color SoftInk = Color.Hex(0x8a5a2b);
    public static readonly Color Cream = Color.Hex(0xfffaf0);
    public static readonly Color Sand = Color.Hex(0xd9b982);
    public static readonly Color Sunlight = Color.Hex(0xffe98a);
    public static readonly Color Sky = Color.Hex(0x5ec4ee);

    /// <summary>What lies over the scene behind a popup.</summary>
    public static readonly Color Shade = Color.Hex(0x0b2018, alpha: 0.72f);

    public static readonly Color[] Festive =
        [.. new uint[] { 0xf0443c, 0xffc021, 0x7ddb3c, 0x45b1ff, 0xc084fc }.Select(rgb => Color.Hex(rgb))];

    /// <summary>Green: goes on, confirms, claims.</summary>
    public static readonly Tone Go = new("green", Color.Hex(0x2a6d13));

    /// <summary>Orange: offers an ad or a prize.</summary>
    public static readonly Tone Offer = new("orange", Color.Hex(0x9c4a06));

    /// <summary>Blue: settings, help and anything else.</summary>
    public static readonly Tone Neutral = new("blue", Color.Hex(0x0f5096));

    /// <summary>Red: leaves or closes.</summary>
    public static readonly Tone Stop = new("red", Color.Hex(0x8f1b1b));

    /// <summary>Grey: not to be had now. For buttons only.</summary>
    public static readonly Tone Disabled = new("grey", Color.Hex(0x625c54));

    /// <summary>Brown, on a card.</summary>
    public static readonly LabelStyle Heading = new(36, Ink);

    public static readonly LabelStyle Body = new(30, SoftInk);

    public static readonly LabelStyle Note = new(26, SoftInk);

    /// <summary>White with a brown outline: readable on anything.</summary>
    public static readonly LabelStyle Outlined = new(38, Color.White) { Outline = Color.Hex(0x4a2a12) };

    /// <summary>The small form of <see cref="Outlined"/>, under an icon.</summary>
    public static readonly LabelStyle Caption = Outlined.Sized(27);

    /// <summary>Scores and prizes.</summary>
    public static readonly LabelStyle Gold =
        Outlined with { Size = 72, Color = Color.Hex(0xfff7b0), BottomColor = Color.Hex(0xffab14) };

    /// <summary>Plain white, on a dark bar or a badge.</summary>
    public static readonly LabelStyle Light = new(32, Color.White);

    /// <summary>The sprite "atlas/sprite"; a bare name is looked up in the atlas "icons".</summary>
    public static Sprite Sprite(string name) => Art.Get(name.Contains('/') ? name : $"icons/{name}");
}
