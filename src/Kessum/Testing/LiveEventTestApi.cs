namespace Kessum.Testing;

/// <summary>What tests may do to the stand-in's live events that no caller of the C entries can.</summary>
public static class LiveEventTestApi
{
    /// <summary>
    /// Makes the current library read this schedule instead of the persistent folder's cloud/liveevents.json;
    /// call it before the live events' first use. Events then go live and end by the library's clock (SetClock, ShiftClock).
    /// </summary>
    public static void UseSchedule(string path) => KessumTestApi.Library.LiveEventSchedulePath = path;
}
