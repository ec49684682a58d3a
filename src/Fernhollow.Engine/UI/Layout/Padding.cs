namespace Fernhollow.Engine;

/// <summary>Room kept free inside the four edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public static implicit operator Padding(float all) => new(all, all, all, all);

    internal Vector2 Leading => new(Left, Top);

    internal Vector2 Total => new(Left + Right, Top + Bottom);
}
