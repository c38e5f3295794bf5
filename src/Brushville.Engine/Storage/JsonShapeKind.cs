namespace Brushville.Engine;

/// <summary>How the JSON utility writes and reads a value of some type.</summary>
internal enum JsonShapeKind
{
    Int,
    Long,
    Float,
    Double,
    Bool,
    String,
    Enum,
    Vector2,
    Vector3,
    Color,
    Array,
    List,
    Record,
}
