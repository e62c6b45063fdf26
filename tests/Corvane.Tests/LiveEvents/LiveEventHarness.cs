using System.Globalization;
using Corvane.Cloud.LiveEvents;
using Kessum;
using Kessum.Testing;

namespace Corvane.Tests.LiveEvents;

/// <summary>
/// A framework run whose library serves a schedule of one live-event type, with the library clock fixed
/// at <see cref="T0"/>; event times are given in seconds from it.
/// </summary>
internal sealed class LiveEventHarness : IDisposable
{
    public const double T0 = 700_000_000;

    public LiveEventHarness(int typeId, params string[] events)
    {
        Framework = new CorvaneHarness();
        string path = Path.Combine(Framework.DataDir, "schedule.json");
        File.WriteAllText(path, $$"""{ "formatVersion": 1, "types": [ { "id": {{typeId}}, "name": "IPLMatch", "events": [ {{string.Join(", ", events)}} ] } ] }""");
        LiveEventTestApi.UseSchedule(path);
        KessumTestApi.SetClock(T0);
    }

    public CorvaneHarness Framework { get; }

    public LiveEventType Type => LiveEventManager.GetLiveEventType("IPLMatch");

    /// <summary>One event as schedule JSON, active from <paramref name="start"/> to <paramref name="end"/> seconds after T0.</summary>
    public static string Event(int id, double start, double end, string extra = "") =>
        $$"""{ "id": {{id}}, "start": "{{At(start)}}", "end": "{{At(end)}}"{{(extra.Length == 0 ? "" : ", " + extra)}} }""";

    public int Calls(string entry) => Framework.Calls(entry);

    public void Step(int frames = 1) => Framework.Step(frames);

    public void Dispose() => Framework.Dispose();

    private static string At(double seconds) => KessumClock.Epoch.AddSeconds(T0 + seconds).ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture);
}
