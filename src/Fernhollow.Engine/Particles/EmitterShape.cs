namespace Fernhollow.Engine;

/// <summary>The area in which particles are born, centred on their emitter.</summary>
public readonly struct EmitterShape
{
    private readonly FloatRange _radius;
    private readonly Vector2 _box;

    private EmitterShape(FloatRange radius, Vector2 box) => (_radius, _box) = (radius, box);

    public static EmitterShape Point => default;

    /// <summary>A disc; particles start on the side towards which they fly.</summary>
    public static EmitterShape Circle(float radius) => new((0, radius), Vector2.Zero);

    /// <summary>The rim of a <see cref="Circle"/>.</summary>
    public static EmitterShape Ring(float radius) => new(radius, Vector2.Zero);

    public static EmitterShape Box(float width, float height) => new(0, new Vector2(width, height));

    internal Vector2 Draw(Random random, Vector2 heading)
    {
        // The square root spreads the points evenly over the disc's area.
        var distance = float.Lerp(_radius.Min, _radius.Max, MathF.Sqrt(random.NextSingle()));
        return heading * distance + _box * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
    }
}
