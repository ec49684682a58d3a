namespace Torvane.Game;

/// <summary>One colour of buttons, ribbons and badges: the suffix of their sprites and the outline of their lettering.</summary>
public sealed record Tone(string Name, Color Outline)
{
    public Sprite Pill => Art.Get($"ui/pill_{Name}");

    /// <summary>White letters to stand on this colour.</summary>
    public LabelStyle Lettering(float size) => new(size, Color.White) { Outline = Outline };
}
