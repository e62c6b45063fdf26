namespace Engine.Serialization;

/// <summary>Frames a record the way the save stores keep it.</summary>
public static class SavedRecordBuffer
{
    /// <summary>
    /// Writes <paramref name="record"/> into a new memory stream and returns the stream's whole buffer: the record
    /// followed by zeros up to the capacity (256 bytes, doubling as it grows). Readers stop at the end of the
    /// graph, so the zeros are harmless.
    /// </summary>
    public static byte[] Write(SavedRecordWriter writer, object record)
    {
        ArgumentNullException.ThrowIfNull(writer);
        using var stream = new MemoryStream();
        writer.Write(stream, record);
        return stream.GetBuffer();
    }
}
