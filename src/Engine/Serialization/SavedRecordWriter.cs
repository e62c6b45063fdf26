using System.Text;

namespace Engine.Serialization;

/// <summary>
/// Writes a registered record class as an MS-NRBF object graph, laid out as the reference serialiser lays out
/// the same graph, so that either side reads what the other stored.
/// </summary>
public sealed class SavedRecordWriter(SavedRecordTypes types)
{
    private readonly StoredTypeNames names = new(types);

    /// <summary>Writes <paramref name="record"/> and everything it holds to <paramref name="stream"/>, which stays open.</summary>
    /// <exception cref="InvalidOperationException">The record, or a record class or enum it holds, is not registered.</exception>
    public void Write(Stream stream, object record)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentNullException.ThrowIfNull(record);
        if (types.LayoutOf(record.GetType()).Type.IsEnum)
            throw new ArgumentException("A saved record must be a record class.", nameof(record));

        using var output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        new GraphWriter(output, types, names).WriteGraph(record);
    }
}
