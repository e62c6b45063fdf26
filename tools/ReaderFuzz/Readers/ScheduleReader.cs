using Kessum;
using Kessum.LiveEvents;

namespace ReaderFuzz.Readers;

/// <summary>The live-event schedule, through the loader the live events open with; a refused file is logged and serves no events.</summary>
internal sealed class ScheduleReader(string folder, IReadOnlyList<Seed> seeds) : ReaderUnderTest
{
    private readonly string path = Path.Combine(folder, "liveevents.json");

    public override string Name => "live-event schedule";

    public override IReadOnlyList<Seed> Seeds => seeds;

    public override Verdict Read(byte[] input)
    {
        File.WriteAllBytes(path, input);
        int errors = 0;
        LiveEventScheduleLoader.Load(path, (level, _) => errors += level == KessumLogLevel.Error ? 1 : 0);
        return errors == 0 ? Verdict.Accepted : Verdict.Rejected;
    }
}
