using System.Reflection;

namespace Engine.Serialization;

/// <summary>One stored member of a record class: the name it has in the stream and the field that holds it.</summary>
internal sealed class RecordMember(string storedName, FieldInfo field)
{
    public string StoredName { get; } = storedName;

    public FieldInfo Field { get; } = field;

    public ValueShape Shape { get; } = ValueShape.Of(field.FieldType);
}
