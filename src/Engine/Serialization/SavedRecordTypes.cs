using System.Collections.Concurrent;

namespace Engine.Serialization;

/// <summary>
/// The allow-list of types that saved records may contain. The code that owns a record class registers it,
/// and every record class or enum it holds; nothing else is ever created when reading.
/// </summary>
public sealed class SavedRecordTypes
{
    private readonly ConcurrentDictionary<Type, RecordLayout> layouts = new();

    /// <summary>
    /// Allows record class <typeparamref name="T"/>. Its public and private fields are stored (auto-properties by
    /// their backing fields), except those marked <see cref="NonSerializedAttribute"/>.
    /// </summary>
    /// <param name="className">The class name in the stream; the type's full name ("Outer+Inner" when nested) by default.</param>
    /// <param name="libraryName">The library name the writer gives it; the type's assembly name by default. Readers ignore it.</param>
    /// <exception cref="NotSupportedException">A field has a type that a saved record cannot hold.</exception>
    public SavedRecordTypes Register<T>(string? className = null, string? libraryName = null)
        where T : class, new() => Add(typeof(T), className, libraryName);

    /// <summary>Allows enum <typeparamref name="T"/>, stored as a record of that enum type holding its 32-bit value.</summary>
    public SavedRecordTypes RegisterEnum<T>(string? className = null, string? libraryName = null)
        where T : struct, Enum => Add(typeof(T), className, libraryName);

    internal RecordLayout LayoutOf(Type type) =>
        layouts.TryGetValue(type, out var layout)
            ? layout
            : throw new InvalidOperationException($"{type} is not registered as a saved record type.");

    private SavedRecordTypes Add(Type type, string? className, string? libraryName)
    {
        if (ValueShape.Of(type).Kind is not (ShapeKind.Record or ShapeKind.Enum))
            throw new NotSupportedException($"{type} is not a record class or an enum.");
        var layout = new RecordLayout(type, className ?? type.FullName!, libraryName ?? type.Assembly.FullName!);
        var registered = layouts.GetOrAdd(type, layout);
        if (registered.ClassName != layout.ClassName || registered.LibraryName != layout.LibraryName)
            throw new ArgumentException($"{type} is already registered as {registered.ClassName}.", nameof(className));
        return this;
    }
}
