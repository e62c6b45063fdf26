using Kessum;
using Kessum.LiveEvents;

namespace ReaderFuzz.Readers;

/// <summary>The shipped live-event series, as a fresh data folder's schedule is made from it; a bad series is logged and no schedule is made.</summary>
internal sealed class LiveEventSeriesReader(string folder, IReadOnlyList<Seed> seeds) : ReaderUnderTest
{
    private readonly string series = Path.Combine(folder, LiveEventSeries.FileName);
    private readonly string schedule = Path.Combine(folder, LiveEventScheduleLoader.RelativePath);

    public override string Name => "live-event series";

    public override IReadOnlyList<Seed> Seeds => seeds;

    public override Verdict Read(byte[] input)
    {
        FreshFolder.Make(folder);
        Directory.CreateDirectory(Path.GetDirectoryName(series)!);
        File.WriteAllBytes(series, input);
        int errors = 0;
        DefaultLiveEventSchedule.WriteIfMissing(schedule, series, 700_000_000, (level, _) => errors += level == KessumLogLevel.Error ? 1 : 0);
        return errors == 0 ? Verdict.Accepted : Verdict.Rejected;
    }
}
