namespace Fernhollow.Engine;

/// <summary>One of the screen's two directions; its number is the index of that coordinate in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lets one piece of code serve both directions.</summary>
public static class AxisExtensions
{
    public static Axis Other(this Axis axis) => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

    /// <summary>The vector with <paramref name="along"/> on this axis and <paramref name="across"/> on the other.</summary>
    public static Vector2 Vector(this Axis axis, float along, float across = 0) =>
        axis == Axis.Horizontal ? new Vector2(along, across) : new Vector2(across, along);

    public static float Along(this Vector2 vector, Axis axis) => vector[(int)axis];
}
