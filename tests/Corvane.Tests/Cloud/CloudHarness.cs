using Corvane.Cloud;
using Kessum.Testing;

namespace Corvane.Tests.Cloud;

/// <summary>
/// A framework run whose library clock starts at a fixed time, with the cloud's account records as a
/// fresh process has them, recording every status event it hears.
/// </summary>
internal sealed class CloudHarness : IDisposable
{
    public const double Day = 86_400;

    // 01:00 UTC: a run of a few hours stays on one day.
    public const double T0 = (8_000 * Day) + 3600;

    public CloudHarness(double now = T0)
    {
        Framework = new CorvaneHarness();
        PrepareRun(now);
        CloudServices.Events.OnSynchroniseStatusChange += Record;
    }

    public CorvaneHarness Framework { get; }

    public List<(CloudServices.SyncStatus Heard, CloudServices.SyncStatus ReadInside)> Statuses { get; } = new();

    public void Step(int frames = 1) => Framework.Step(frames);

    /// <summary>The app quits, and later a new process starts on the same disk at <paramref name="now"/>; its events are not bound.</summary>
    public void RunAgain(double now)
    {
        PluginInterface.EnsureDestroy();
        Framework.RestartLibrary();
        PrepareRun(now);
    }

    public void Dispose()
    {
        CloudServices.Events.OnSynchroniseStatusChange -= Record;
        Framework.Dispose();
    }

    private static void PrepareRun(double now)
    {
        KessumTestApi.SetClock(now);
        CloudServices.ResetForTests();
    }

    private void Record(CloudServices.SyncStatus status) => Statuses.Add((status, CloudServices.SynchroniseStatus));
}
