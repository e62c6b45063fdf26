/*
 * Writes each input over one settings file, has RemoteSettings open it and look up every key, and
 * turns the number of log lines captured meanwhile into the verdict.
 */
using Engine.Platform;
using Engine.Storage;

namespace ReaderFuzz.Readers;

/// <summary>The remote settings file, opened and then read key by key with every getter, as the advert code does.</summary>
internal sealed class RemoteSettingsReader(string folder, IReadOnlyList<Seed> seeds, IReadOnlyList<string> keys) : ReaderUnderTest
{
    private readonly string path = Path.Combine(folder, "remote-settings.json");

    public override string Name => "remote settings";

    public override IReadOnlyList<Seed> Seeds => seeds;

    public override Verdict Read(byte[] input)
    {
        File.WriteAllBytes(path, input);
        int warnings = LogCapture.LinesDuring(LogLevel.Warning, () =>
        {
            var settings = new RemoteSettings(path);
            foreach (string key in keys)
            {
                // The results are dropped, since only the warnings count. Each key goes through
                // all four getters, so a value is also asked for as types it may not hold.
                settings.GetInt(key, 0);
                settings.GetFloat(key, 0f);
                settings.GetBool(key, false);
                settings.GetString(key, "");
            }
        });
        return warnings == 0 ? Verdict.Accepted : Verdict.Rejected;
    }
}
