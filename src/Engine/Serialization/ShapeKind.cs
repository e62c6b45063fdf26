namespace Engine.Serialization;

/// <summary>How a .NET type is laid out in the stream.</summary>
internal enum ShapeKind
{
    Primitive,
    String,
    Enum,
    Record,
    List,
    Dictionary,
    Array,

    /// <summary>A dictionary's <c>KeyValuePair</c>, written inline in its pair array.</summary>
    Pair,

    /// <summary>A dictionary's default equality comparer, a system class without members.</summary>
    Comparer,
}
