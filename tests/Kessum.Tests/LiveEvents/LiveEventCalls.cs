using Kessum.Objects;

namespace Kessum.Tests.LiveEvents;

/// <summary>The live-event and leaderboard entries called through their function pointers, as the framework calls them.</summary>
internal static unsafe class LiveEventCalls
{
    public static nint Type(string name)
    {
        using var text = new Utf8(name);
        return ((delegate* unmanaged<nint, nint>)Calls.Entry("cloudServices_getLiveEventType"))(text);
    }

    public static int Int(string entry, nint obj) => ((delegate* unmanaged<nint, int>)Calls.Entry(entry))(obj);

    public static nint Handle(string entry, nint obj) => ((delegate* unmanaged<nint, nint>)Calls.Entry(entry))(obj);

    public static nint At(string entry, nint obj, int index) => ((delegate* unmanaged<nint, int, nint>)Calls.Entry(entry))(obj, index);

    /// <summary>The ids of a type's list, read position by position as the framework reads it.</summary>
    public static int[] Ids(nint type, string list)
    {
        int count = Int($"kvCloudLiveEventType_get{list}LiveEventCount", type);
        return Enumerable.Range(0, count).Select(i => Int("kvCloudLiveEvent_getEventID", At($"kvCloudLiveEventType_get{list}LiveEventByIndex", type, i))).ToArray();
    }

    public static string Text(nint str) => KessumHandles.Get<KessumString>(str).Text;

    public static int Named(string entry, nint ev, string? name)
    {
        using Utf8? text = name is null ? null : new Utf8(name);
        return ((delegate* unmanaged<nint, nint, int>)Calls.Entry(entry))(ev, text?.Pointer ?? 0);
    }

    public static int ConfigInt(nint ev, string name, int defaultValue)
    {
        using var text = new Utf8(name);
        return ((delegate* unmanaged<nint, nint, int, int>)Calls.Entry("kvCloudLiveEvent_getConfigAttributeAsInteger"))(ev, text, defaultValue);
    }

    public static float ConfigFloat(nint ev, string name, float defaultValue)
    {
        using var text = new Utf8(name);
        return ((delegate* unmanaged<nint, nint, float, float>)Calls.Entry("kvCloudLiveEvent_getConfigAttributeAsFloat"))(ev, text, defaultValue);
    }

    /// <summary>The owned answer (0 for none); the caller releases it.</summary>
    public static nint ConfigString(nint ev, string name, nint defaultValue)
    {
        using var text = new Utf8(name);
        return ((delegate* unmanaged<nint, nint, nint, nint>)Calls.Entry("kvCloudLiveEvent_getConfigAttributeAsStringR"))(ev, text, defaultValue);
    }

    public static nint ConfigArray(nint ev, string name)
    {
        using var text = new Utf8(name);
        return ((delegate* unmanaged<nint, nint, nint>)Calls.Entry("kvCloudLiveEvent_getConfigAttributeAsIntegerArrayR"))(ev, text);
    }

    public static bool Increment(nint ev, string name, double amount)
    {
        using var text = new Utf8(name);
        return ((delegate* unmanaged<nint, nint, double, int>)Calls.Entry("kvCloudLiveEvent_incrementResultAttribute"))(ev, text, amount) != 0;
    }

    public static double Result(nint ev, string name)
    {
        using var text = new Utf8(name);
        return ((delegate* unmanaged<nint, nint, double>)Calls.Entry("kvCloudLiveEvent_getResultAttributeValue"))(ev, text);
    }

    public static void SetScore(nint board, double score, long context) =>
        ((delegate* unmanaged<nint, double, long, void>)Calls.Entry("kvCloudLeaderboard_setScore"))(board, score, context);

    public static void IncrementScore(nint board, double increment, long context) =>
        ((delegate* unmanaged<nint, double, long, void>)Calls.Entry("kvCloudLeaderboard_incrementScore"))(board, increment, context);

    public static double Score(nint score) => ((delegate* unmanaged<nint, double>)Calls.Entry("kvCloudLeaderboardScore_getScore"))(score);

    public static long Context(nint score) => ((delegate* unmanaged<nint, long>)Calls.Entry("kvCloudLeaderboardScore_getContext"))(score);
}
