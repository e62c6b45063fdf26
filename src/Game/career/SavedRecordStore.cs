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

    /// <summary>
    /// The stored record; null when the blob holds no item of the store's name. A blob whose stored copies the
    /// framework could not read gives an unreadable result with no bytes, not the empty blob it stands in with.
    /// </summary>
    public ReadResult<T>? Read<T>(out byte[] storedBytes)
        where T : class
    {
        storedBytes = [];
        if (CloudServices.IsGameStateDataUnreadable(Name))
        {
            return ReadResult<T>.Unreadable($"the game-state blob '{Name}' could be read from neither its file nor its backup");
        }

        KVKeyedDataBlob blob = Blob();
        if (!blob.GetItemExists(Name))
        {
            return null;
        }

        storedBytes = blob.GetItem(Name, Array.Empty<byte>()) ?? [];
        return reader.Read<T>(storedBytes);
    }

    /// <summary>
    /// Stores the record's framed bytes (the record, then zeros up to the buffer's capacity). A failure of the
    /// serialiser reaches the caller, and so does a blob that could not be written, as an <see cref="IOException"/>;
    /// the bracket is closed either way.
    /// </summary>
    public void Write(object record) => Put(Name, SavedRecordBuffer.Write(writer, record));

    /// <summary>
    /// Keeps bytes that could not be read under an item of their own: <see cref="UnreadableItemName"/>, or the
    /// same name and "-2", "-3"... when that holds other bytes, so no kept record is ever replaced. Gives the item's name.
    /// </summary>
    public string KeepAside(byte[] storedBytes)
    {
        KVKeyedDataBlob blob = Blob();
        for (int n = 1; ; n++)
        {
            string name = n == 1 ? UnreadableItemName : $"{UnreadableItemName}-{n}";
            if (!blob.GetItemExists(name))
            {
                Put(name, storedBytes);
                return name;
            }

            if (blob.GetItem(name, Array.Empty<byte>()) is { } kept && kept.AsSpan().SequenceEqual(storedBytes))
            {
                return name;
            }
        }
    }

    private void Put(string key, byte[] bytes)
    {
        KVKeyedDataBlob blob = Blob();
        blob.EnableModify();
        bool stored;
        try
        {
            blob.PutItem(key, bytes);
        }
        finally
        {
            stored = blob.DisableModify();
        }

        if (!stored)
        {
            throw new IOException($"the game-state blob '{Name}' could not be written");
        }
    }

    private KVKeyedDataBlob Blob() => CloudServices.AccessGameStateData(Name);
}
