using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Serialization;

/// <summary>
/// How one .NET type of a saved record is stored: its kind and, for collections, the shapes of their parts.
/// Shapes are built once per type and shared.
/// </summary>
internal sealed class ValueShape
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ValueShape> Shapes = new();

    private ValueShape(ShapeKind kind, Type type)
    {
        Kind = kind;
        Type = type;
    }

    public ShapeKind Kind { get; }

    public Type Type { get; }

    public NrbfPrimitiveType Primitive { get; private init; }

    /// <summary>The element of a list or an array.</summary>
    public ValueShape? Element { get; private init; }

    /// <summary>The key of a dictionary or a pair.</summary>
    public ValueShape? Key { get; private init; }

    /// <summary>The value of a dictionary or a pair.</summary>
    public ValueShape? Value { get; private init; }

    /// <summary>The array a list keeps its items in, or the array of pairs a dictionary is stored with.</summary>
    public ValueShape? Items { get; private init; }

    public ValueShape? Comparer { get; private init; }

    /// <summary>The comparer object: one per key type, so that every dictionary of that key type refers to the same record.</summary>
    public object? ComparerInstance { get; private init; }

    // The stored form of List<T> and Dictionary<TKey, TValue> is made of their private state, which the
    // reference writes as it is (backing array at full capacity, modification count, bucket count).
    public FieldInfo? ItemsField { get; private init; }

    public FieldInfo? SizeField { get; private init; }

    public FieldInfo? VersionField { get; private init; }

    public FieldInfo? BucketsField { get; private init; }

    /// <summary>The shape of <paramref name="type"/>; <see cref="NotSupportedException"/> for a type no saved record may hold.</summary>
    public static ValueShape Of(Type type) => Shapes.GetOrAdd(type, Create);

    private static ValueShape Create(Type type)
    {
        if (type == typeof(int)) return PrimitiveOf(type, NrbfPrimitiveType.Int32);
        if (type == typeof(long)) return PrimitiveOf(type, NrbfPrimitiveType.Int64);
        if (type == typeof(bool)) return PrimitiveOf(type, NrbfPrimitiveType.Boolean);
        if (type == typeof(float)) return PrimitiveOf(type, NrbfPrimitiveType.Single);
        if (type == typeof(double)) return PrimitiveOf(type, NrbfPrimitiveType.Double);
        if (type == typeof(string)) return new ValueShape(ShapeKind.String, type);
        if (type.IsEnum)
        {
            if (Enum.GetUnderlyingType(type) != typeof(int))
                throw new NotSupportedException($"Enum {type} must be stored as a 32-bit integer.");
            return new ValueShape(ShapeKind.Enum, type);
        }

        if (type.IsSZArray)
            return new ValueShape(ShapeKind.Array, type) { Element = ElementOf(type, type.GetElementType()!) };

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return CreateList(type);

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return CreateDictionary(type);

        if (type.IsClass && !type.IsAbstract && !type.IsGenericType && type.GetConstructor(Type.EmptyTypes) is not null)
            return new ValueShape(ShapeKind.Record, type);

        throw new NotSupportedException($"{type} cannot be stored in a saved record.");
    }

    private static ValueShape PrimitiveOf(Type type, NrbfPrimitiveType primitive) =>
        new(ShapeKind.Primitive, type) { Primitive = primitive };

    private static ValueShape CreateList(Type type)
    {
        var elementType = type.GetGenericArguments()[0];
        return new ValueShape(ShapeKind.List, type)
        {
            Element = ElementOf(type, elementType),
            Items = Of(elementType.MakeArrayType()),
            ItemsField = PrivateField(type, "_items"),
            SizeField = PrivateField(type, "_size"),
            VersionField = PrivateField(type, "_version"),
        };
    }

    private static ValueShape CreateDictionary(Type type)
    {
        var arguments = type.GetGenericArguments();
        if (arguments[0] != typeof(int) && arguments[0] != typeof(string))
            throw new NotSupportedException($"{type}: dictionary keys must be Int32 or String.");

        var key = Of(arguments[0]);
        var value = ElementOf(type, arguments[1]);
        var comparerInstance = typeof(EqualityComparer<>).MakeGenericType(arguments[0])
            .GetProperty(nameof(EqualityComparer<>.Default))!.GetValue(null)!;
        var pair = new ValueShape(ShapeKind.Pair, typeof(KeyValuePair<,>).MakeGenericType(arguments)) { Key = key, Value = value };
        return new ValueShape(ShapeKind.Dictionary, type)
        {
            Key = key,
            Value = value,
            Items = new ValueShape(ShapeKind.Array, pair.Type.MakeArrayType()) { Element = pair },
            Comparer = new ValueShape(ShapeKind.Comparer, comparerInstance.GetType()) { Key = key },
            ComparerInstance = comparerInstance,
            VersionField = PrivateField(type, "_version"),
            BucketsField = PrivateField(type, "_buckets"),
        };
    }

    // Enums inside collections would be value-type records nested in arrays, and arrays of arrays are
    // jagged arrays: no saved record has either.
    private static ValueShape ElementOf(Type collection, Type elementType)
    {
        var element = Of(elementType);
        if (element.Kind is ShapeKind.Enum or ShapeKind.Array)
            throw new NotSupportedException($"{collection}: elements of type {elementType} cannot be stored.");
        return element;
    }

    private static FieldInfo PrivateField(Type type, string name) =>
        type.GetField(name, InstanceFields) ?? throw new NotSupportedException($"{type} has no field {name} to store.");
}
