namespace Engine.Serialization;

/// <summary>Copies a record graph by writing it and reading it back, so the copy shares no object with the original.</summary>
public sealed class RecordDeepCopy(SavedRecordTypes types)
{
    private readonly SavedRecordWriter writer = new(types);
    private readonly SavedRecordReader reader = new(types);

    /// <exception cref="InvalidOperationException">A type in the graph is not registered, or the record is of a subclass of <typeparamref name="T"/>.</exception>
    public T Copy<T>(T record)
        where T : class
    {
        var result = reader.Read<T>(SavedRecordBuffer.Write(writer, record));
        return result.IsReadable
            ? result.Record
            : throw new InvalidOperationException($"{typeof(T)} did not survive a round trip: {result.Failure}");
    }
}
