using Corvane.Cloud;
using Corvane.Types;
using Engine.Serialization;

/// <summary>
/// One save store: a record kept as the item of the same name in the game-state blob of that name, written
/// inside the blob's modify bracket. Every stored record of the game goes through one of these.
/// </summary>
public sealed class SavedRecordStore
{
    /// <summary>Added to the store's name for the item that keeps a stored record that could not be read.</summary>
    public const string UnreadableSuffix = ".unreadable";

    private readonly SavedRecordWriter writer;
    private readonly SavedRecordReader reader;

    public SavedRecordStore(string name, SavedRecordTypes types)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(types);
        Name = name;
        writer = new SavedRecordWriter(types);
        reader = new SavedRecordReader(types);
    }

    public string Name { get; }

    public string UnreadableItemName => Name + UnreadableSuffix;

    /// <summary>The stored record; null when the blob holds no item of the store's name.</summary>
    public ReadResult<T>? Read<T>(out byte[] storedBytes)
        where T : class
    {
        KVKeyedDataBlob blob = Blob();
        if (!blob.GetItemExists(Name))
        {
            storedBytes = [];
            return null;
        }

        storedBytes = blob.GetItem(Name, Array.Empty<byte>()) ?? [];
        return reader.Read<T>(storedBytes);
    }

    /// <summary>
    /// Stores the record's framed bytes (the record, then zeros up to the buffer's capacity). A failure of the
    /// serialiser or the blob reaches the caller; the bracket is closed either way.
    /// </summary>
    public void Write(object record) => Put(Name, SavedRecordBuffer.Write(writer, record));

    /// <summary>Keeps bytes that could not be read under <see cref="UnreadableItemName"/>, unless they are kept already.</summary>
    public void KeepAside(byte[] storedBytes)
    {
        byte[]? kept = Blob().GetItem(UnreadableItemName, Array.Empty<byte>());
        if (kept is null || !kept.AsSpan().SequenceEqual(storedBytes))
        {
            Put(UnreadableItemName, storedBytes);
        }
    }

    private void Put(string key, byte[] bytes)
    {
        KVKeyedDataBlob blob = Blob();
        blob.EnableModify();
        try
        {
            blob.PutItem(key, bytes);
        }
        finally
        {
            blob.DisableModify();
        }
    }

    private KVKeyedDataBlob Blob() => CloudServices.AccessGameStateData(Name);
}
