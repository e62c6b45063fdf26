using Engine.Core;
using Engine.Hosting;
using Engine.Platform;

namespace Game.Tests.Match;

/// <summary>
/// The match scene as the game builds it, headless and played on its own, without the menus: the batsmen, the
/// fielding side and the stumps in their places and the shipped deliveries, one of which can be made every ball.
/// </summary>
internal sealed class BuiltMatch : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("built-match-").FullName;

    public BuiltMatch()
    {
        MatchSingletons.Clear();
        Host = new HeadlessHost(new AppIdentity("com.tarrowbygames.cricket.tests", "Built Match Tests", "1.0"), new HostOptions { DataDir = _dataDir });
        Host.Start(GameScenes.Register, MatchSceneBuilder.Name);
    }

    public HeadlessHost Host { get; }

    public static GameManager Hub => GameManager.Instance!;

    public static BallManager Ball => Hub.BallManager!;

    public static FielderManager Fielding => Hub.FielderManager!;

    public static GameConstants.State State => Hub.GameStateManager!.StateCurrent;

    /// <summary>Every ball from now on is the shipped delivery at that place in the list.</summary>
    public static BowlConfigurationData BowlOnly(int index) =>
        BowlOnly(Hub.BowlerManager!.BowlConfigurationDatabaseObject!.ConfigurationList[index]);

    /// <summary>Every ball from now on is <paramref name="delivery"/>.</summary>
    public static BowlConfigurationData BowlOnly(BowlConfigurationData delivery)
    {
        List<BowlConfigurationData> deliveries = Hub.BowlerManager!.BowlConfigurationDatabaseObject!.ConfigurationList;
        deliveries.Clear();
        deliveries.Add(delivery);
        return delivery;
    }

    /// <summary>Presses Play and waits until the first delivery has left the bowler's hand.</summary>
    public void PlayToRelease()
    {
        Host.Step();
        Hub.Play();
        Assert.True(Host.StepUntil(() => Ball.StateCurrent == BallConstants.State.BowlPrebounce, 1200));
    }

    /// <summary>Steps until the delivery in flight has been stopped by a batsman or has gone past him.</summary>
    public void PlayPastTheBatsman() =>
        Assert.True(Host.StepUntil(() => Ball.StateCurrent is not (BallConstants.State.BowlPrebounce or BallConstants.State.BowlPostbounce), 120));

    public void Dispose()
    {
        Host.Quit();
        MatchSingletons.Clear();
        Directory.Delete(_dataDir, recursive: true);
    }
}
