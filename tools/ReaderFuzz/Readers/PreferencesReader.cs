using Engine.Platform;
using Engine.Storage;

namespace ReaderFuzz.Readers;

/// <summary>The engine's preference store opening its file; an unreadable file is logged and the store starts from what it can keep.</summary>
internal sealed class PreferencesReader(string folder, IReadOnlyList<Seed> seeds) : ReaderUnderTest
{
    private readonly string path = Path.Combine(folder, "preferences.json");

    public override string Name => "preferences store";

    public override IReadOnlyList<Seed> Seeds => seeds;

    public override Verdict Read(byte[] input)
    {
        FreshFolder.Make(folder);
        File.WriteAllBytes(path, input);
        int errors = LogCapture.LinesDuring(LogLevel.Warning, () => new PreferenceStore(path).GetString("Language", "en"));
        return errors == 0 ? Verdict.Accepted : Verdict.Rejected;
    }
}
