namespace Engine.Serialization;

/// <summary>
/// Object ids as the reference hands them out, so that our streams match its byte for byte: one counter for
/// objects, libraries and inline value types; every lookup of a reference object takes a number, even one that
/// was seen before, unless it is the same object as the lookup just before.
/// </summary>
internal sealed class ObjectIds
{
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private int next = 1;
    private object? previous;
    private int previousId;

    public int IdOf(object value, out bool isNew)
    {
        if (ReferenceEquals(value, previous))
        {
            isNew = false;
            return previousId;
        }

        var candidate = next++;
        isNew = !ids.TryGetValue(value, out var id);
        if (isNew)
        {
            id = candidate;
            ids.Add(value, id);
        }

        previous = value;
        previousId = id;
        return id;
    }

    /// <summary>A value type written inline gets a negative id of its own.</summary>
    public int NextValueTypeId() => -next++;

    public int NewLibraryId() => IdOf(new object(), out _);
}
