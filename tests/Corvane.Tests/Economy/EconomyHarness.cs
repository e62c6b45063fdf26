using Corvane.Economy;
using Kessum.Testing;

namespace Corvane.Tests.Economy;

/// <summary>
/// A framework run whose economy starts at a fixed time, with the shipped catalogue or one of the test's
/// own, and with the economy's static caches and event bindings as a fresh process has them.
/// </summary>
internal sealed class EconomyHarness : IDisposable
{
    public const double T0 = 700_000_000;

    private readonly string? cataloguePath;

    public EconomyHarness(string? catalogue = null)
    {
        Framework = new CorvaneHarness();
        if (catalogue is not null)
        {
            cataloguePath = Path.Combine(Framework.DataDir, "test-catalogue.json");
            File.WriteAllText(cataloguePath, catalogue);
        }

        PrepareRun(T0);
    }

    public CorvaneHarness Framework { get; }

    public int Calls(string entry) => Framework.Calls(entry);

    public void Step(int frames = 1) => Framework.Step(frames);

    public static void SetClock(double now) => KessumTestApi.SetClock(now);

    /// <summary>The app quits, and later a new process starts on the same disk at <paramref name="now"/>.</summary>
    public void RunAgain(double now)
    {
        PluginInterface.EnsureDestroy();
        Framework.RestartLibrary();
        PrepareRun(now);
    }

    public void Dispose() => Framework.Dispose();

    private void PrepareRun(double now)
    {
        if (cataloguePath is not null)
        {
            EconomyTestApi.UseCatalogue(cataloguePath);
        }

        SetClock(now);
        EconomyCaches.ResetForTests();
    }
}
