/*
 * Turns an object graph into a .NET binary format (NRBF) stream by working through a queue instead
 * of recursing into objects. WriteGraph queues the root and drains the queue; WriteObject writes
 * one record per object, and its members go through WriteMember, which writes values inline or
 * writes a reference and queues the target on first sight. The id, library and class tables span
 * the whole stream and are not cleared, so an instance serves one graph. Library records go
 * straight to the output, so they must be resolved before the record that needs them is begun.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Engine.Serialization;

/// <summary>
/// Writes one object graph in the layout of the reference serialiser: objects in the order they are first
/// referred to, strings and value types inline, class metadata written once per class and reused.
/// </summary>
internal sealed class GraphWriter(BinaryWriter output, SavedRecordTypes types, StoredTypeNames names)
{
    private static readonly ValueShape Int32Shape = ValueShape.Of(typeof(int));
    /// <summary>
    /// The order of names in these tables must match the order in which the write methods emit the
    /// values, since values carry no names.
    /// </summary>
    private static readonly string[] ListMembers = ["_items", "_size", "_version"];
    private static readonly string[] EmptyDictionaryMembers = ["Version", "Comparer", "HashSize"];
    private static readonly string[] DictionaryMembers = ["Version", "Comparer", "HashSize", "KeyValuePairs"];
    private static readonly string[] EnumMembers = ["value__"];
    private static readonly string[] PairMembers = ["key", "value"];

    private readonly ObjectIds ids = new();
    /// <summary>
    /// Ids are given on queueing, so a reference can be written before its object; first in, first
    /// out keeps the order of first reference.
    /// </summary>
    private readonly Queue<(object Value, int Id, ValueShape Shape)> pending = new();
    private readonly Dictionary<string, int> libraries = new(StringComparer.Ordinal);
    /// <summary>
    /// Maps a class name to the object whose record last carried its full metadata, with the member
    /// names written there.
    /// </summary>
    private readonly Dictionary<string, (int Id, string[] Members)> classes = new(StringComparer.Ordinal);
    /// <summary>
    /// Length of the run of null array elements not yet written; WriteArray leaves it at zero.
    /// </summary>
    private int pendingNulls;

    public void WriteGraph(object root)
    {
        output.Write((byte)SerializationRecordType.SerializedStreamHeader);
        output.Write(1);
        // The header names the root as id 1, so the first id handed out by ids has to be 1.
        output.Write(-1);
        output.Write(1);
        output.Write(0);

        pending.Enqueue((root, ids.IdOf(root, out _), ValueShape.Of(root.GetType())));
        // Writing an object may queue more. Cycles still end, because an object is queued only
        // when its id is new.
        while (pending.TryDequeue(out var next))
            WriteObject(next.Value, next.Id, next.Shape);

        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    private void WriteObject(object value, int id, ValueShape shape)
    {
        switch (shape.Kind)
        {
            case ShapeKind.Record:
                WriteRecord(value, id, shape);
                break;
            case ShapeKind.List:
                WriteList(value, id, shape);
                break;
            case ShapeKind.Dictionary:
                WriteDictionary(value, id, shape);
                break;
            // A comparer has no members, so its header is the whole record.
            case ShapeKind.Comparer:
                WriteClassHeader(id, shape, [], []);
                break;
            case ShapeKind.Array:
                WriteArray((Array)value, id, shape);
                break;
            // WriteMember handles these kinds itself, so only a root of such a kind gets here.
            default:
                throw new InvalidOperationException($"{shape.Type} is written inline, not as an object.");
        }
    }

    private void WriteRecord(object record, int id, ValueShape shape)
    {
        // The layout comes from the declared type, so a subclass instance would lose its extra
        // fields; it is refused instead.
        if (record.GetType() != shape.Type)
            throw new InvalidOperationException($"A {record.GetType()} cannot be stored where a {shape.Type} is declared.");

        var layout = types.LayoutOf(shape.Type);
        WriteClassHeader(id, shape, layout.MemberNames, layout.MemberShapes);
        foreach (var member in layout.Members)
            WriteMember(member.Field.GetValue(record), member.Shape);
    }

    private void WriteList(object list, int id, ValueShape shape)
    {
        WriteClassHeader(id, shape, ListMembers, [shape.Items!, Int32Shape, Int32Shape]);
        // The backing array is stored at its full length, spare slots included: three items in an
        // array of four give four elements and a size of 3.
        WriteMember(shape.ItemsField!.GetValue(list), shape.Items!);
        output.Write((int)shape.SizeField!.GetValue(list)!);
        output.Write((int)shape.VersionField!.GetValue(list)!);
    }

    // A dictionary that never had room for an entry is stored without its pair array.
    private void WriteDictionary(object dictionary, int id, ValueShape shape)
    {
        // No buckets means a hash size of 0 and no pairs. A dictionary that has buckets but no
        // entries still stores a pair array, of length zero.
        var buckets = (Array?)shape.BucketsField!.GetValue(dictionary);
        if (buckets is null)
            WriteClassHeader(id, shape, EmptyDictionaryMembers, [Int32Shape, shape.Comparer!, Int32Shape]);
        else
            WriteClassHeader(id, shape, DictionaryMembers, [Int32Shape, shape.Comparer!, Int32Shape, shape.Items!]);

        output.Write((int)shape.VersionField!.GetValue(dictionary)!);
        // Taken from the shape, not the dictionary, so dictionaries written with the same shape
        // refer to one comparer object.
        WriteMember(shape.ComparerInstance, shape.Comparer!);
        output.Write(buckets?.Length ?? 0);
        if (buckets is not null)
        {
            // The copy yields DictionaryEntry elements, which is the type the Pair case of
            // WriteMember unboxes.
            var entries = (IDictionary)dictionary;
            var pairs = new DictionaryEntry[entries.Count];
            entries.CopyTo(pairs, 0);
            WriteMember(pairs, shape.Items!);
        }
    }

    private void WriteArray(Array array, int id, ValueShape shape)
    {
        var element = shape.Element!;
        // Primitive elements follow as bare values, with no record of their own.
        if (element.Kind == ShapeKind.Primitive)
        {
            output.Write((byte)SerializationRecordType.ArraySinglePrimitive);
            output.Write(id);
            output.Write(array.Length);
            output.Write((byte)element.Primitive);
            foreach (var item in array)
                WritePrimitive(item, element.Primitive);
            return;
        }

        if (element.Kind == ShapeKind.String)
        {
            output.Write((byte)SerializationRecordType.ArraySingleString);
            output.Write(id);
            output.Write(array.Length);
        }
        else
        {
            // May emit a library record, so it has to run before the array record starts.
            ResolveLibrary(element);
            output.Write((byte)SerializationRecordType.BinaryArray);
            output.Write(id);
            // Array kind 0 is a plain single-dimensional array, followed by its rank of 1 and its
            // length.
            output.Write((byte)0);
            output.Write(1);
            output.Write(array.Length);
            WriteMemberType(element);
            WriteMemberTypeInfo(element);
        }

        foreach (var item in array)
        {
            if (item is null)
            {
                // Nulls are counted and written as one run: a, null, null, b becomes a, a run of
                // 2, then b.
                pendingNulls++;
                continue;
            }

            WritePendingNulls();
            WriteMember(item, element);
        }

        // Flushes nulls at the end of the array, which would otherwise be missing and leave it
        // short of its stated length.
        WritePendingNulls();
    }

    private void WritePendingNulls()
    {
        // Picks the smallest record for the run: one null needs no count, 2 to 255 take a byte,
        // and 256 or more take an int.
        switch (pendingNulls)
        {
            case 0:
                return;
            case 1:
                output.Write((byte)SerializationRecordType.ObjectNull);
                break;
            case < 256:
                output.Write((byte)SerializationRecordType.ObjectNullMultiple256);
                output.Write((byte)pendingNulls);
                break;
            default:
                output.Write((byte)SerializationRecordType.ObjectNullMultiple);
                output.Write(pendingNulls);
                break;
        }

        pendingNulls = 0;
    }

    private void WriteMember(object? value, ValueShape shape)
    {
        switch (shape.Kind)
        {
            case ShapeKind.Primitive:
                WritePrimitive(value!, shape.Primitive);
                return;
            case ShapeKind.Enum:
                // An enum is stored as a small class record with its own id. The unboxing below
                // works only for enums whose underlying type is int.
                WriteClassHeader(ids.NextValueTypeId(), shape, EnumMembers, [Int32Shape]);
                output.Write((int)value!);
                return;
            case ShapeKind.Pair:
                var pair = (DictionaryEntry)value!;
                WriteClassHeader(ids.NextValueTypeId(), shape, PairMembers, [shape.Key!, shape.Value!]);
                WriteMember(pair.Key, shape.Key!);
                WriteMember(pair.Value, shape.Value!);
                return;
        }

        if (value is null)
        {
            output.Write((byte)SerializationRecordType.ObjectNull);
            return;
        }

        // Gives the value an id on first sight; isNew decides between writing it out and pointing
        // back to it.
        var id = ids.IdOf(value, out var isNew);
        // Only the first use of a string carries its text; a repeat falls through to a reference
        // to the same id.
        if (value is string text && isNew)
        {
            output.Write((byte)SerializationRecordType.BinaryObjectString);
            output.Write(id);
            output.Write(text);
            return;
        }

        // The object's own record comes later from the queue, so this reference may point forward
        // in the stream.
        if (isNew)
            pending.Enqueue((value, id, shape));

        output.Write((byte)SerializationRecordType.MemberReference);
        output.Write(id);
    }

    /// <summary>
    /// Each cast unboxes, so the boxed value must have exactly the type that the primitive code
    /// names.
    /// </summary>
    private void WritePrimitive(object value, NrbfPrimitiveType primitive)
    {
        switch (primitive)
        {
            case NrbfPrimitiveType.Boolean:
                output.Write((bool)value);
                break;
            case NrbfPrimitiveType.Int32:
                output.Write((int)value);
                break;
            case NrbfPrimitiveType.Int64:
                output.Write((long)value);
                break;
            case NrbfPrimitiveType.Single:
                output.Write((float)value);
                break;
            case NrbfPrimitiveType.Double:
                output.Write((double)value);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(primitive));
        }
    }

    // The first object of a class carries its member names and types; later ones of the same class and
    // members only point back at it.
    private void WriteClassHeader(int id, ValueShape shape, string[] memberNames, ValueShape[] memberShapes)
    {
        var className = names.NameOf(shape);
        // Member names must match too, because a dictionary has two layouts. Only the latest is
        // kept, so empty, filled, empty of one class writes full metadata three times.
        if (classes.TryGetValue(className, out var known) && known.Members.AsSpan().SequenceEqual(memberNames))
        {
            output.Write((byte)SerializationRecordType.ClassWithId);
            output.Write(id);
            output.Write(known.Id);
            return;
        }

        var isSystem = names.IsSystem(shape);
        // Libraries of the class and its members are declared now, as a library record cannot fall
        // inside the class record begun below.
        var libraryId = isSystem ? 0 : ResolveLibrary(shape);
        foreach (var memberShape in memberShapes)
            ResolveLibrary(memberShape);

        output.Write((byte)(isSystem
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes));
        output.Write(id);
        output.Write(className);
        output.Write(memberNames.Length);
        foreach (var name in memberNames)
            output.Write(name);
        // The format wants all the type codes first, then all the extra type details, so the two
        // loops cannot be merged.
        foreach (var memberShape in memberShapes)
            WriteMemberType(memberShape);
        foreach (var memberShape in memberShapes)
            WriteMemberTypeInfo(memberShape);
        if (!isSystem)
            output.Write(libraryId);

        // Later headers refer to this object's id for their metadata; a different layout of the
        // same class replaces the entry.
        classes[className] = (id, memberNames);
    }

    /// <summary>
    /// Arrays of primitives or strings have their own codes; other arrays are typed by name like
    /// classes, so their arms must come before the fallback.
    /// </summary>
    private NrbfBinaryType MemberTypeOf(ValueShape shape) => shape.Kind switch
    {
        ShapeKind.Primitive => NrbfBinaryType.Primitive,
        ShapeKind.String => NrbfBinaryType.String,
        ShapeKind.Array when shape.Element!.Kind == ShapeKind.Primitive => NrbfBinaryType.PrimitiveArray,
        ShapeKind.Array when shape.Element!.Kind == ShapeKind.String => NrbfBinaryType.StringArray,
        _ => names.IsSystem(shape) ? NrbfBinaryType.SystemClass : NrbfBinaryType.Class,
    };

    private void WriteMemberType(ValueShape shape) => output.Write((byte)MemberTypeOf(shape));

    private void WriteMemberTypeInfo(ValueShape shape)
    {
        // String and string array codes need no further detail, so nothing is written for them.
        switch (MemberTypeOf(shape))
        {
            case NrbfBinaryType.Primitive:
                output.Write((byte)shape.Primitive);
                break;
            case NrbfBinaryType.PrimitiveArray:
                output.Write((byte)shape.Element!.Primitive);
                break;
            case NrbfBinaryType.SystemClass:
                output.Write(names.NameOf(shape));
                break;
            case NrbfBinaryType.Class:
                output.Write(names.NameOf(shape));
                // The lookup throws unless ResolveLibrary has already run for this shape.
                output.Write(libraries[names.LibraryOf(shape)]);
                break;
        }
    }

    /// <summary>Declares the library of a class-typed shape the first time it is needed.</summary>
    private int ResolveLibrary(ValueShape shape)
    {
        // Shapes that are not library classes need no declaration; the 0 returned for them is not
        // written to the stream.
        if (MemberTypeOf(shape) != NrbfBinaryType.Class)
            return 0;

        var library = names.LibraryOf(shape);
        if (libraries.TryGetValue(library, out var id))
            return id;

        id = ids.NewLibraryId();
        libraries.Add(library, id);
        output.Write((byte)SerializationRecordType.BinaryLibrary);
        output.Write(id);
        output.Write(library);
        return id;
    }
}
