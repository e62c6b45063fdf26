using System.Reflection;

namespace Engine.Serialization;

/// <summary>
/// The stored form of one registered type: its class name and library name in the stream and, for a record
/// class, its members in stream order.
/// </summary>
internal sealed class RecordLayout
{
    private const BindingFlags AllInstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags OwnNonPublicFields = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public RecordLayout(Type type, string className, string libraryName)
    {
        Type = type;
        ClassName = className;
        LibraryName = libraryName;
        Members = type.IsEnum ? [] : MembersOf(type);
        MemberNames = [.. Members.Select(member => member.StoredName)];
        MemberShapes = [.. Members.Select(member => member.Shape)];
    }

    public Type Type { get; }

    public string ClassName { get; }

    public string LibraryName { get; }

    public IReadOnlyList<RecordMember> Members { get; }

    public string[] MemberNames { get; }

    public ValueShape[] MemberShapes { get; }

    public object CreateDefault() => Activator.CreateInstance(Type)!;

    // The reference's order: every field the type sees (its own, then the inherited non-private ones), then
    // each base class's non-public fields again under "Base+name". An auto-property is its backing field,
    // "<Name>k__BackingField".
    private static RecordMember[] MembersOf(Type type)
    {
        var members = new List<RecordMember>();
        foreach (var field in type.GetFields(AllInstanceFields))
        {
            if (IsStored(field))
                members.Add(new RecordMember(field.Name, field));
        }

        for (var parent = type.BaseType; parent is not null && parent != typeof(object); parent = parent.BaseType)
        {
            foreach (var field in parent.GetFields(OwnNonPublicFields))
            {
                if (IsStored(field))
                    members.Add(new RecordMember(parent.Name + "+" + field.Name, field));
            }
        }

        return [.. members];
    }

    private static bool IsStored(FieldInfo field) => !field.IsDefined(typeof(NonSerializedAttribute), inherit: false);
}
