using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;

namespace Game;

/// <summary>
/// The match's bowler: a stand-in figure whose animator plays the run-ups with their root motion, carrying the hand
/// that holds the ball, driven by the fielder animator as the bowler.
/// </summary>
public static class BowlerFigure
{
    private static readonly string[] Triggers =
    [
        "PrepareForBowl", "BallCaught", "MidCatchBall", "HighCatchBall", "PickUpBall", "RunTowardsBall", "StrafeTowardsBall",
        "ReturnToIdle", "BeginFastBowl", "BeginMediumBowl", "BeginSpinBowl", "MoveBowler", "StrafeBowler", "SlideForBall",
        "BeginAppeal", "BallDropped",
    ];

    public static (FielderAnimator Bowler, Transform Hand) Build(Vector3 position, Colour kit)
    {
        BowlerRunUpData data = EngineRuntime.Current.Assets.Load<BowlerRunUpData>(BowlerRunUpData.AssetName);
        SceneObject player = StandInFigure.Build("Bowler", position, 0f, kit, batsman: false);
        var hand = new SceneObject(data.HandPath);
        hand.Transform.SetParent(player.Transform, keepWorldPose: false);
        hand.Transform.LocalPosition = new Vector3(0.2f, 1f, 0f);

        Animator animator = player.AddComponent<Animator>();
        animator.Controller = Controller(data);
        animator.ApplyRootMotion = true;
        FielderAnimator bowler = player.AddComponent<FielderAnimator>();
        bowler.IsBowler = true;
        return (bowler, hand.Transform);
    }

    /// <summary>The parameters the fielding code sets, the idle and locomotion it plays by name, and the three run-ups.</summary>
    private static AnimatorController Controller(BowlerRunUpData data)
    {
        var controller = new AnimatorController("Bowler");
        foreach (string name in new[] { "VelocityX", "VelocityY", "Speed" })
        {
            controller.AddParameter(name, AnimatorParameterType.Float);
        }

        controller.AddParameter("IsNotBowler", AnimatorParameterType.Bool);
        controller.AddParameter("BallPickedUp", AnimatorParameterType.Bool);
        foreach (string trigger in Triggers)
        {
            controller.AddParameter(trigger, AnimatorParameterType.Trigger);
        }

        controller.BaseLayer.AddState("InitialIdle");
        controller.BaseLayer.AddState(BowlerRunUpClips.LocomotionState);
        BowlerRunUpClips.AddTo(controller, data);
        return controller;
    }
}
