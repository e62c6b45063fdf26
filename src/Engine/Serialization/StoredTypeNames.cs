/*
 * Works out stream names recursively from a shape: registered types supply their own, arrays
 * follow their element, and the other kinds belong to the system library. NameOf caches what
 * Compose builds, and Compose returns to NameOf through Qualified for each type argument.
 */
using System.Collections.Concurrent;

namespace Engine.Serialization;

/// <summary>The class and library names that the reference gives each shape in the stream.</summary>
internal sealed class StoredTypeNames(SavedRecordTypes types)
{
    /// <summary>The library of system classes, which the stream never declares.</summary>
    public const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private const string Generic = "System.Collections.Generic.";

    /// <summary>
    /// Entries stay valid because a registered type's names cannot change afterwards.
    /// </summary>
    private readonly ConcurrentDictionary<ValueShape, string> names = new();

    public string NameOf(ValueShape shape) => names.GetOrAdd(shape, Compose);

    /// <summary>
    /// An array of records belongs to the records' library, while a list of them is a system class.
    /// </summary>
    public string LibraryOf(ValueShape shape) => shape.Kind switch
    {
        ShapeKind.Enum or ShapeKind.Record => types.LayoutOf(shape.Type).LibraryName,
        ShapeKind.Array => LibraryOf(shape.Element!),
        _ => SystemLibrary,
    };

    public bool IsSystem(ValueShape shape) => shape.Kind switch
    {
        ShapeKind.Enum or ShapeKind.Record => false,
        ShapeKind.Array => IsSystem(shape.Element!),
        _ => true,
    };

    private string Compose(ValueShape shape) => shape.Kind switch
    {
        ShapeKind.Primitive or ShapeKind.String => shape.Type.FullName!,
        ShapeKind.Enum or ShapeKind.Record => types.LayoutOf(shape.Type).ClassName,
        ShapeKind.List => $"{Generic}List`1[[{Qualified(shape.Element!)}]]",
        ShapeKind.Dictionary => $"{Generic}Dictionary`2[[{Qualified(shape.Key!)}],[{Qualified(shape.Value!)}]]",
        ShapeKind.Pair => $"{Generic}KeyValuePair`2[[{Qualified(shape.Key!)}],[{Qualified(shape.Value!)}]]",
        ShapeKind.Comparer => $"{Generic}GenericEqualityComparer`1[[{Qualified(shape.Key!)}]]",
        ShapeKind.Array => NameOf(shape.Element!) + "[]",
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };

    /// <summary>
    /// For an Int32 element this gives System.Int32, a comma and the system library name, which
    /// Compose puts in double brackets.
    /// </summary>
    private string Qualified(ValueShape shape) => NameOf(shape) + ", " + LibraryOf(shape);
}
