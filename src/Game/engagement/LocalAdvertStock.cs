/// <summary>
/// One kind of advert of the local provider: nothing, a fetch under way that fills at a set real time, or one
/// advert loaded and waiting to be shown.
/// </summary>
public sealed class LocalAdvertStock
{
    private double? _fillsAt;

    public bool IsLoaded { get; private set; }

    public bool IsFetching => _fillsAt is not null;

    /// <summary>Starts a fetch that fills after <paramref name="secondsToFetch"/>; false when one is loaded or under way.</summary>
    public bool Request(double now, float secondsToFetch)
    {
        if (IsLoaded || IsFetching)
        {
            return false;
        }

        _fillsAt = now + Math.Max(0f, secondsToFetch);
        return true;
    }

    /// <summary>True once, at the first call at or after the fill time of the fetch under way.</summary>
    public bool Advance(double now)
    {
        if (_fillsAt is not { } fillsAt || now < fillsAt)
        {
            return false;
        }

        _fillsAt = null;
        IsLoaded = true;
        return true;
    }

    /// <summary>Takes the loaded advert for a show; false when none is loaded.</summary>
    public bool Take()
    {
        bool loaded = IsLoaded;
        IsLoaded = false;
        return loaded;
    }
}
