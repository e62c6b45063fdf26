namespace TarrowbyTouch;

/// <summary>
/// One C entry of the touch library, found by its exact name at the first call and kept. A miss is not kept, so
/// every call of a missing entry looks again and fails with the not-supported error naming it.
/// </summary>
public sealed class TouchEntry
{
    private nint address;

    public TouchEntry(string name) => Name = name;

    public string Name { get; }

    /// <summary>The function pointer; throws <see cref="NotSupportedException"/> while the library lacks the entry.</summary>
    public nint Address
    {
        get
        {
            nint known = Volatile.Read(ref address);
            if (known != 0)
            {
                return known;
            }

            nint found = TouchLibrary.Resolve(Name);
            if (found == 0)
            {
                throw new NotSupportedException($"Unable to find method for p/invoke: '{Name}'");
            }

            Volatile.Write(ref address, found);
            return found;
        }
    }
}
