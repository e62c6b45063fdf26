/*
 * Turns a decoded record graph into live objects by walking it depth first, with the expected
 * ValueShape rather than the stored data deciding what each value becomes. MapRoot enters the
 * walk; MapValue settles primitives, strings and enums itself and hands nested records to Map,
 * which deals with repeats, cycles and depth before it picks the method for the kind. Those
 * methods come back to MapValue for what they hold. The table of mapped records and the depth
 * counter are not reset after a failure, so an instance serves one read.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Engine.Serialization;

/// <summary>
/// Maps one decoded graph onto registered types, by class and member name. Only registered record classes and
/// enums and the supported collections are created; any record that does not fit stops the whole read.
/// </summary>
internal sealed class RecordMapper(SavedRecordTypes types)
{
    /// <summary>
    /// Counts nested Map calls, not only record classes: a record in a list in the root takes four
    /// levels, for the root, the list, its _items array and the element.
    /// </summary>
    private const int MaxDepth = 64;

    // A null run can declare millions of elements in a few bytes: no saved array may hold more elements
    // than a readable stream has bytes.
    private const int MaxElements = SavedRecordReader.MaxBytes;

    private const string ListClass = "System.Collections.Generic.List`1";
    private const string DictionaryClass = "System.Collections.Generic.Dictionary`2";

    // Shared records (the empty array of every empty list, say) map to one object; a record met again while
    // it is still being mapped is a cycle.
    private readonly Dictionary<SerializationRecordId, (ValueShape Shape, object? Value)> mapped = [];
    private int depth;

    public object MapRoot(SerializationRecord root, Type type)
    {
        if (root is not ClassRecord record)
            throw Unreadable($"the root is a {root.RecordType} record, not a class");
        return Map(record, ValueShape.Of(type), "the root")!;
    }

    private object? MapValue(object? raw, ValueShape shape, string member)
    {
        switch (shape.Kind)
        {
            case ShapeKind.Primitive:
                // The type must match exactly, with no widening: a stored Int32 is refused for an
                // Int64 member, and so is null.
                return raw is not null && raw.GetType() == shape.Type ? raw : throw Mismatch(raw, shape, member);
            case ShapeKind.String:
                return raw is null or string ? raw : throw Mismatch(raw, shape, member);
            case ShapeKind.Enum:
                // The stored enum's type name is not compared. Enum.ToObject also accepts a number
                // that has no named constant, so an undefined value gets through to the record.
                return raw is ClassRecord enumRecord && enumRecord.HasMember("value__") && enumRecord.GetRawValue("value__") is int value
                    ? Enum.ToObject(shape.Type, value)
                    : throw Mismatch(raw, shape, member);
        }

        return raw switch
        {
            null => null,
            SerializationRecord record => Map(record, shape, member),
            _ => throw Mismatch(raw, shape, member),
        };
    }

    private object? Map(SerializationRecord record, ValueShape shape, string member)
    {
        if (mapped.TryGetValue(record.Id, out var known))
        {
            // A null value here means the record is still being mapped, because a finished one is
            // never null. The shape is compared first, since an object built for one shape may not
            // fit a member of another.
            return known.Shape != shape ? throw Mismatch(record, shape, member)
                : known.Value ?? throw Unreadable($"{member} refers back to a record that contains it");
        }

        if (++depth > MaxDepth)
            throw Unreadable($"records are nested more than {MaxDepth} deep");

        // Entered before the contents are mapped, so that a cycle is met at the lookup above
        // instead of recursing until the depth limit.
        mapped.Add(record.Id, (shape, null));
        var value = (shape.Kind, record) switch
        {
            (ShapeKind.Record, ClassRecord classRecord) => MapRecord(classRecord, shape),
            (ShapeKind.List, ClassRecord classRecord) => MapList(classRecord, shape, member),
            (ShapeKind.Dictionary, ClassRecord classRecord) => MapDictionary(classRecord, shape, member),
            (ShapeKind.Array, ArrayRecord arrayRecord) => MapArray(arrayRecord, shape, member),
            _ => throw Mismatch(record, shape, member),
        };
        mapped[record.Id] = (shape, value);
        depth--;
        return value;
    }

    private object MapRecord(ClassRecord record, ValueShape shape)
    {
        var layout = types.LayoutOf(shape.Type);
        // The names must be equal, so a stored subclass is refused rather than read as its base.
        if (record.TypeName.FullName != layout.ClassName)
            throw Unreadable($"a {record.TypeName.FullName} is stored where a {layout.ClassName} belongs");

        // Members the stored record lacks keep the defaults of a new record; members we do not know are ignored.
        var instance = layout.CreateDefault();
        foreach (var member in layout.Members)
        {
            // Writes the field directly, so no property setter runs. A stored null for a reference
            // member replaces the default, unlike a member that is absent.
            if (record.HasMember(member.StoredName))
                member.Field.SetValue(instance, MapValue(record.GetRawValue(member.StoredName), member.Shape, member.StoredName));
        }

        return instance;
    }

    /// <summary>
    /// A stored list is its backing array plus a count: four slots in _items with a _size of 3 give
    /// a list of three, and the spare slot is dropped.
    /// </summary>
    private object MapList(ClassRecord record, ValueShape shape, string member)
    {
        ExpectClass(record, ListClass, member);
        var items = (Array?)MapValue(Required(record, "_items", member), shape.Items!, member)
            ?? throw Unreadable($"{member} has no items");
        var size = Required(record, "_size", member);
        if (size is not int count || count < 0 || count > items.Length)
            throw Unreadable($"{member} holds {size} of {items.Length} items");

        var exact = Array.CreateInstance(shape.Element!.Type, count);
        Array.Copy(items, exact, count);
        // The static type of exact is Array, so it goes in as one constructor argument; typed as
        // object[], it would be spread over the params array.
        return Activator.CreateInstance(shape.Type, exact)!;
    }

    /// <summary>
    /// Refills a new dictionary through Add, so its buckets follow the current hash codes and a
    /// stored comparer is not read.
    /// </summary>
    private object MapDictionary(ClassRecord record, ValueShape shape, string member)
    {
        ExpectClass(record, DictionaryClass, member);
        var dictionary = (IDictionary)Activator.CreateInstance(shape.Type)!;

        // The reference leaves the pairs out of a dictionary that never held any.
        if (!record.HasMember("KeyValuePairs"))
            return dictionary;

        if (record.GetRawValue("KeyValuePairs") is not SZArrayRecord<SerializationRecord> pairs)
            throw Unreadable($"{member} has no pair array");

        foreach (var pair in Elements(pairs, member))
        {
            if (pair is not ClassRecord entry)
                throw Unreadable($"{member} holds a pair that is not a key and a value");

            var key = MapValue(Required(entry, "key", member), shape.Key!, member)
                ?? throw Unreadable($"{member} holds a null key");
            if (dictionary.Contains(key))
                throw Unreadable($"{member} holds key {key} twice");
            dictionary.Add(key, MapValue(Required(entry, "value", member), shape.Value!, member));
        }

        return dictionary;
    }

    private Array MapArray(ArrayRecord record, ValueShape shape, string member)
    {
        if (record.Rank != 1 || record.Lengths[0] > MaxElements)
            throw Unreadable($"{member} is not a one-dimensional array of at most {MaxElements} elements");

        var element = shape.Element!;
        // Primitive arrays are matched by both the expected and the stored element type, so an int
        // array stored for a long[] member falls through to the mismatch.
        return (element.Kind, element.Primitive, record) switch
        {
            (ShapeKind.Primitive, NrbfPrimitiveType.Int32, SZArrayRecord<int> values) => values.GetArray(),
            (ShapeKind.Primitive, NrbfPrimitiveType.Int64, SZArrayRecord<long> values) => values.GetArray(),
            (ShapeKind.Primitive, NrbfPrimitiveType.Boolean, SZArrayRecord<bool> values) => values.GetArray(),
            (ShapeKind.Primitive, NrbfPrimitiveType.Single, SZArrayRecord<float> values) => values.GetArray(),
            (ShapeKind.Primitive, NrbfPrimitiveType.Double, SZArrayRecord<double> values) => values.GetArray(),
            (ShapeKind.String, _, SZArrayRecord<string> values) => values.GetArray(),
            (not ShapeKind.Primitive and not ShapeKind.String, _, SZArrayRecord<SerializationRecord> records) =>
                MapElements(records, element, member),
            _ => throw Mismatch(record, shape, member),
        };
    }

    private Array MapElements(SZArrayRecord<SerializationRecord> records, ValueShape element, string member)
    {
        var stored = Elements(records, member);
        var result = Array.CreateInstance(element.Type, stored.Length);
        for (var i = 0; i < stored.Length; i++)
            result.SetValue(MapValue(stored[i], element, member), i);
        return result;
    }

    /// <summary>
    /// Checks the length itself because MapDictionary comes here without passing through MapArray.
    /// </summary>
    private static SerializationRecord?[] Elements(SZArrayRecord<SerializationRecord> records, string member) =>
        records.Length <= MaxElements
            ? records.GetArray()
            : throw Unreadable($"{member} declares {records.Length} elements");

    private static void ExpectClass(ClassRecord record, string genericClass, string member)
    {
        var name = record.TypeName;
        if (!name.IsConstructedGenericType || name.GetGenericTypeDefinition().FullName != genericClass)
            throw Unreadable($"{member} is a {name.FullName}, not a {genericClass}");
    }

    /// <summary>
    /// Throws only when the member is absent; a stored null is returned, and the caller decides
    /// whether it is allowed.
    /// </summary>
    private static object? Required(ClassRecord record, string name, string member) =>
        record.HasMember(name) ? record.GetRawValue(name) : throw Unreadable($"{member} has no {name}");

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in throw
    /// expressions. An int found for a long member reads as "holds Int32 where a Int64 belongs".
    /// </summary>
    private static SerializationException Mismatch(object? raw, ValueShape shape, string member)
    {
        var stored = raw switch
        {
            null => "null",
            ClassRecord record => record.TypeName.FullName,
            SerializationRecord record => record.RecordType.ToString(),
            _ => raw.GetType().Name,
        };
        return Unreadable($"{member} holds {stored} where a {shape.Type.Name} belongs");
    }

    private static SerializationException Unreadable(string reason) => new(reason);
}
