namespace Kessum.Device;

/// <summary>
/// The rate-the-app prompt as a desktop build has it: there is no store review page, so the prompt
/// never shows and a significant event never opens it. The calls are kept for tests.
/// </summary>
public sealed class AppRatePrompt
{
    private readonly object gate = new();
    private AppRateSettings? settings;
    private int significantEvents;
    private int dismissals;
    private int reviewPageRequests;
    private int supportEmailRequests;

    public AppRateSettings? Settings
    {
        get
        {
            lock (gate)
            {
                return settings;
            }
        }
    }

    public int SignificantEvents => Volatile.Read(ref significantEvents);

    public int Dismissals => Volatile.Read(ref dismissals);

    public int ReviewPageRequests => Volatile.Read(ref reviewPageRequests);

    public int SupportEmailRequests => Volatile.Read(ref supportEmailRequests);

    public bool HasShownAtLeastOnce => false;

    internal void Setup(AppRateSettings value)
    {
        lock (gate)
        {
            settings = value;
        }
    }

    /// <summary>Counts the event; gives whether the prompt opened, which it never does here.</summary>
    internal bool RaiseSignificantEvent()
    {
        Interlocked.Increment(ref significantEvents);
        return false;
    }

    internal void Dismiss() => Interlocked.Increment(ref dismissals);

    internal void RequestReviewPage() => Interlocked.Increment(ref reviewPageRequests);

    internal void RequestSupportEmail() => Interlocked.Increment(ref supportEmailRequests);
}
