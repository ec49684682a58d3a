namespace Kavrin;

/// <summary>
/// The type that a table file declares for a column. It documents the file; rows read cells as their own types.
/// </summary>
public enum FieldType
{
    Unkown,
    Int,
    Float,
    String,
    Vector2,
    Vector3,
    Bool,
}
