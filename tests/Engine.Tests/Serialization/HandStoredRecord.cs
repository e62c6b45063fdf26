using System.Runtime.Serialization;

namespace Engine.Tests.Serialization;

/// <summary>
/// Makes the reference store a record of class <paramref name="storedAs"/> with exactly the given members, as an
/// older or a faulty build might have stored it.
/// </summary>
[Serializable]
public sealed class HandStoredRecord(Type storedAs, IEnumerable<(string Name, object? Value, Type Type)> members) : ISerializable
{
    public void GetObjectData(SerializationInfo info, StreamingContext context)
    {
        info.FullTypeName = storedAs.FullName!;
        info.AssemblyName = storedAs.Assembly.FullName!;
        foreach (var (name, value, type) in members)
            info.AddValue(name, value, type);
    }
}
