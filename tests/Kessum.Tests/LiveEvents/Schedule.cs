namespace Kessum.Tests.LiveEvents;

/// <summary>Writes a live-event schedule where the stand-in looks for it, its times in seconds of the library's clock.</summary>
internal static class Schedule
{
    public static string At(double seconds) => KessumClock.Epoch.AddSeconds(seconds).ToString("yyyy-MM-ddTHH:mm:ssZ", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>One event of type "IPLMatch" (id 3) as JSON; <paramref name="extra"/> adds fields after the times.</summary>
    public static string Event(int id, double start, double end, string extra = "") =>
        $$"""{ "id": {{id}}, "start": "{{At(start)}}", "end": "{{At(end)}}"{{(extra.Length == 0 ? "" : ", " + extra)}} }""";

    public static string File(params string[] events) =>
        $$"""{ "formatVersion": 1, "types": [ { "id": 3, "name": "IPLMatch", "events": [ {{string.Join(", ", events)}} ] } ] }""";

    public static void Write(Host host, string json)
    {
        string path = Path.Combine(host.Root, "cloud", "liveevents.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        System.IO.File.WriteAllText(path, json);
    }
}
