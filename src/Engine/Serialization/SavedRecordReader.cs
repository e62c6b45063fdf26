using System.Formats.Nrbf;

namespace Engine.Serialization;

/// <summary>
/// Reads saved records from bytes that may come from anywhere (the cloud store among others): decoding never
/// loads types, only registered ones are created, and any fault in the bytes is an unreadable result.
/// </summary>
public sealed class SavedRecordReader(SavedRecordTypes types)
{
    /// <summary>The most bytes a saved record, padding included, may have.</summary>
    public const int MaxBytes = 1 << 20;

    /// <summary>
    /// Reads one record of type <typeparamref name="T"/>. Anything after the end of the graph (the zeros of a
    /// framed buffer) is ignored.
    /// </summary>
    /// <exception cref="InvalidOperationException"><typeparamref name="T"/> is not registered.</exception>
    public ReadResult<T> Read<T>(byte[] bytes)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(bytes);
        types.LayoutOf(typeof(T));
        if (bytes.Length > MaxBytes)
            return ReadResult<T>.Unreadable($"{bytes.Length} bytes is more than the {MaxBytes} a saved record may have");

        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            var root = NrbfDecoder.Decode(stream);
            return ReadResult<T>.Readable((T)new RecordMapper(types).MapRoot(root, typeof(T)));
        }
        catch (Exception error)
        {
            // Whatever the decoder or the mapping trips over, the bytes are at fault: report, never throw.
            return ReadResult<T>.Unreadable(error.Message);
        }
    }
}
