using Engine.Core;
using Engine.Physics;

namespace Game.Tests.Match;

/// <summary>
/// Bats in the match scene the game built, one scripted stroke per delivery: once the ball has left the bowler's
/// hand its outcome is booked the way the field would book it (runs run, a boundary, or the ball on the stumps), and
/// the match's own transitions, objectives and verdict take it from there.
/// </summary>
internal sealed class ScriptedInnings
{
    public enum Stroke
    {
        One,
        Two,
        Four,
        Six,
        Bowled,
    }

    private readonly Func<Func<bool>, int, bool> _stepUntil;

    /// <param name="stepUntil">Runs the host's frames until the condition holds, at most so many.</param>
    public ScriptedInnings(Func<Func<bool>, int, bool> stepUntil) => _stepUntil = stepUntil;

    private static GameManager Hub => GameManager.Instance ?? throw new InvalidOperationException("No match is loaded.");

    private static GameStateManager States => Hub.GameStateManager!;

    /// <summary>The level's result page is up.</summary>
    public static bool ResultShown => GameManager.Instance?.GameOverDisplay?.Owner.ActiveSelf == true;

    /// <summary>The rewind offer is up, after a dismissal.</summary>
    public static bool RewindOffered => GameManager.Instance is { } hub && hub.GameStateManager!.StateCurrent == GameConstants.State.ReplayBowlMenu;

    /// <summary>True once the ball is in the air, false when the innings ended (result or rewind offer) first.</summary>
    public bool AwaitDelivery()
    {
        Assert.True(_stepUntil(() => ResultShown || RewindOffered || Released(), 2400), "No delivery came and the innings did not end: " + Situation());
        return Released();
    }

    /// <summary>Books the stroke on the delivery in the air and runs the match until the next delivery, the rewind offer or the result.</summary>
    public void Play(Stroke stroke)
    {
        BallManager ball = Hub.BallManager!;
        int bowled = States.BowlsCumulative;
        switch (stroke)
        {
            case Stroke.One or Stroke.Two:
                // Struck, then fielded: runs off a ball the bat never met would be byes.
                ball.SetState(BallConstants.State.Hit);
                ball.SetState(BallConstants.State.HeldByFielder);
                Hub.ScreenTransitionManager!.SetNumberOfRuns(stroke == Stroke.One ? 1 : 2);
                Hub.ScreenTransitionManager.Begin(ScreenTransitionConstants.Type.XRuns);
                break;
            case Stroke.Four or Stroke.Six:
                Hub.BoundaryScored(stroke == Stroke.Six);
                Hub.ScreenTransitionManager!.Begin(stroke == Stroke.Six ? ScreenTransitionConstants.Type.Six : ScreenTransitionConstants.Type.Four);
                ball.SetState(BallConstants.State.Dead);
                break;
            case Stroke.Bowled:
                Wicket stumps = Hub.WicketManager!.Wickets[(int)WicketConstants.Type.Primary]!;
                stumps.GetComponent<Collider>()!.SendTriggerEnter(ball.BallKessumObject!.GetComponent<SphereCollider>()!);
                break;
        }

        Assert.True(
            _stepUntil(() => ResultShown || RewindOffered || (States.BowlsCumulative > bowled && !Released()), 2400),
            $"The {stroke} on ball {bowled} did not run its course: " + Situation());
    }

    private static string Situation() =>
        GameManager.Instance is not { } hub
            ? "no match"
            : $"level {LevelController.instance?.selectedLevelCard?.getTotalLevelNumber()}, game {hub.GameStateManager!.StateCurrent}, ball {hub.BallManager!.StateCurrent}, transition {hub.ScreenTransitionManager!.IsInProgress()}, time scale {Time.TimeScale}";

    private static bool Released() =>
        GameManager.Instance is { } hub
        && hub.GameStateManager!.StateCurrent == GameConstants.State.Bowl
        && hub.BallManager!.StateCurrent == BallConstants.State.BowlPrebounce;
}
