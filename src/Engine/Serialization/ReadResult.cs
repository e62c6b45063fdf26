using System.Diagnostics.CodeAnalysis;

namespace Engine.Serialization;

/// <summary>The outcome of reading a saved record: the record, or why it could not be read.</summary>
public readonly record struct ReadResult<T>
    where T : class
{
    private ReadResult(T? record, string? failure)
    {
        Record = record;
        Failure = failure;
    }

    /// <summary>The whole record; null when unreadable (a record is never handed out half filled).</summary>
    public T? Record { get; }

    /// <summary>"unreadable: " and the reason; null when readable.</summary>
    public string? Failure { get; }

    [MemberNotNullWhen(true, nameof(Record))]
    [MemberNotNullWhen(false, nameof(Failure))]
    public bool IsReadable => Record is not null;

    internal static ReadResult<T> Readable(T record) => new(record, null);

    public static ReadResult<T> Unreadable(string reason) => new(null, "unreadable: " + reason);
}
