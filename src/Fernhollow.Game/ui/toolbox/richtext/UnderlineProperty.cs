namespace Kavrin;

/// <summary>One underline of a <see cref="LinkText"/>. Its position is the lower left corner of the line above it.</summary>
public readonly record struct UnderlineProperty(Color _color, Vector3 _position, float _width, float _height, Vector2 _privot);
