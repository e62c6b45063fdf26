/// <summary>
/// One timed usage event: a retained day starting, a core loop, or a rewarded or interstitial watch, stamped with
/// the real time, the usage time and the retained day it happened on.
/// </summary>
[Serializable]
public sealed class ClientSideMetricsEventData
{
    public string EventName { get; set; } = "";

    /// <summary>Seconds since 2001-01-01 UTC by the framework's synchronised clock.</summary>
    public double RealTime { get; set; }

    /// <summary>Seconds of play when the event happened.</summary>
    public double GameTime { get; set; }

    /// <summary>The record's retained-day count when the event was added; 0 in records older than the field.</summary>
    public int RetainedDay { get; set; }

    public void Initialise(string eventname, double realtime, double gametime, int retainedday)
    {
        EventName = eventname;
        RealTime = realtime;
        GameTime = gametime;
        RetainedDay = retainedday;
    }
}
