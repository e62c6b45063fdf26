/// <summary>
/// One kind of advert of the offline SDK: nothing, a fetch under way that answers at a set real time, or one
/// advert filled and waiting to be shown.
/// </summary>
public sealed class OfflineAdMediationStock
{
    private double? _answersAt;

    public bool IsFilled { get; private set; }

    public bool IsFetching => _answersAt is not null;

    /// <summary>Starts a fetch that answers after <paramref name="secondsToFetch"/>; false when one is under way.</summary>
    public bool Request(double now, float secondsToFetch)
    {
        if (IsFetching)
        {
            return false;
        }

        _answersAt = now + Math.Max(0f, secondsToFetch);
        return true;
    }

    /// <summary>True once, at the first call at or after the answer time of the fetch under way.</summary>
    public bool Advance(double now)
    {
        if (_answersAt is not { } answersAt || now < answersAt)
        {
            return false;
        }

        _answersAt = null;
        return true;
    }

    public void Fill() => IsFilled = true;

    /// <summary>Takes the filled advert for a show; false when none is filled.</summary>
    public bool Take()
    {
        bool filled = IsFilled;
        IsFilled = false;
        return filled;
    }
}
