using System.Runtime.Serialization.Formatters.Binary;

namespace Engine.Tests.Serialization;

/// <summary>The platform's reference serialiser, used only on graphs and bytes the tests make themselves.</summary>
internal static class ReferenceFormatter
{
#pragma warning disable SYSLIB0011 // the reference is what our format has to match
    public static byte[] Serialize(object graph)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, graph);
        return stream.ToArray();
    }

    public static object Deserialize(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        return new BinaryFormatter().Deserialize(stream);
    }
#pragma warning restore SYSLIB0011
}
