namespace Fernhollow.Engine;

/// <summary>
/// A corner of a graphic's triangle. <paramref name="Uv"/> runs from 0 to 1 across its picture, from the bottom left.
/// </summary>
public record struct UIVertex(Vector3 Position, Color Color, Vector2 Uv);
