using System.Globalization;
using Corvane;
using Corvane.Cloud;
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Kessum;
using Kessum.Testing;

namespace Game.Tests.Career;

/// <summary>
/// A headless run of the menu shell on a fresh stand-in library that serves a schedule of survivor
/// events (of the survivor type unless told), with the library clock fixed at <see cref="T0"/>, the team directory and a profile whose
/// survivor side is Delhi. The cloud is started and synchronised and the facade told it is active,
/// as the app controller leaves them, unless asked not to.
/// </summary>
internal sealed class SurvivorEventRun : IDisposable
{
    public const double T0 = 700_000_000;
    public const int Delhi = 5003;

    private readonly string dataDir;

    public SurvivorEventRun(string[] events, bool startCloud = true, string typeName = CloudInterface.LiveEventTypeName)
    {
        Log.EchoToConsole = false;
        dataDir = Directory.CreateTempSubdirectory("survivor-tests-").FullName;
        string schedule = Path.Combine(dataDir, "schedule.json");
        File.WriteAllText(schedule, $$"""{ "formatVersion": 1, "types": [ { "id": 1, "name": "{{typeName}}", "events": [ {{string.Join(", ", events)}} ] } ] }""");

        KessumTestApi.Restart();
        PluginInterface.ResetForTests();
        Host = new HeadlessHost(new AppIdentity("com.tarrowbygames.cricket.tests", "Survivor Tests", "1.0"), new HostOptions { DataDir = dataDir });
        Host.Start(scenes => scenes.Register("Menu", _ => { }), "Menu");
        LiveEventTestApi.UseSchedule(schedule);
        KessumTestApi.SetClock(T0);
        PluginInterface.EnsureSetup();
        Teams = new SceneObject("TeamController").AddComponent<TeamController>();
        Profile = new SceneObject("UserSaveData").AddComponent<UserSaveData>();
        Profile.SurvivorTeamID = Delhi;
        if (startCloud)
        {
            StartCloud();
            CloudInterface.SetCloudActive();
        }
    }

    public HeadlessHost Host { get; }

    public TeamController Teams { get; }

    public UserSaveData Profile { get; }

    /// <summary>
    /// A survivor event as schedule JSON from <paramref name="start"/> to <paramref name="end"/> seconds after
    /// T0: Delhi at home to Mumbai, one leaderboard and one result per survivor side.
    /// </summary>
    public static string Event(int id, double start, double end)
    {
        string sides = string.Join(", ", TeamDirectory.SurvivorTeamNames.Select(name => $"\"{name}\""));
        return $$"""
            { "id": {{id}}, "start": "{{At(start)}}", "end": "{{At(end)}}",
              "config": { "HomeTeamType": "HomeSide", "HomeSide": 5003, "AwayTeamType": "AwaySide", "AwaySide": 5006 },
              "results": [ {{sides}} ], "leaderboards": [ {{sides}} ] }
            """;
    }

    /// <summary>Starts the cloud service and pumps it until it reports synchronised.</summary>
    public void StartCloud()
    {
        CloudServices.ServiceStart(false);
        Host.Step(3);
    }

    public void Dispose()
    {
        SceneObject.DestroyImmediate(Teams.Owner);
        SceneObject.DestroyImmediate(Profile.Owner);
        Host.Quit();
        PluginInterface.ResetForTests();
        Directory.Delete(dataDir, recursive: true);
    }

    private static string At(double seconds) => KessumClock.Epoch.AddSeconds(T0 + seconds).ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture);
}
