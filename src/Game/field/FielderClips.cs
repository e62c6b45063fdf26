using System.Numerics;
using Engine.Animation;
using Engine.Curves;
using Engine.Rig;

/// <summary>
/// The players' animation controller, built from the clip data and the run-up data: the parameters the fielding code
/// sets, the sixteen states with their clips, and the transitions the movement states ask for by trigger. Locomotion
/// blends standing to running on "Speed"; the strafe blends eight directions on "VelocityX" and "VelocityY"; both
/// carry the player by root motion at the data's speeds.
/// </summary>
public static class FielderClips
{
    public const string LocomotionState = "Locomotion";
    public const string StrafeState = "StrafeMovement";

    private const float MoveFade = 0.1f;
    private const float TakeFade = 0.1f;
    private const float SettleFade = 0.25f;

    private static readonly string[] FloatParameters = ["VelocityX", "VelocityY", "Speed"];
    private static readonly string[] BoolParameters = ["IsNotBowler", "BallPickedUp"];
    private static readonly string[] Triggers =
    [
        "PrepareForBowl", "BallCaught", "MidCatchBall", "HighCatchBall", "PickUpBall", "RunTowardsBall", "StrafeTowardsBall",
        "ReturnToIdle", "BeginFastBowl", "BeginMediumBowl", "BeginSpinBowl", "MoveBowler", "StrafeBowler", "SlideForBall",
        "BeginAppeal", "BallDropped",
    ];

    /// <summary>The eight strafe directions on the blend's unit square: x to his right, y ahead.</summary>
    private static readonly Vector2[] StrafeDirections =
    [
        new(0f, 1f), new(1f, 1f), new(1f, 0f), new(1f, -1f), new(0f, -1f), new(-1f, -1f), new(-1f, 0f), new(-1f, 1f),
    ];

    /// <summary>
    /// A controller for every player of the fielding side. Build it before any animator first plays it: animators bind
    /// a controller's clips when they first play it.
    /// </summary>
    public static AnimatorController BuildController(FielderClipData clips, BowlerRunUpData runUps)
    {
        ArgumentNullException.ThrowIfNull(clips);
        ArgumentNullException.ThrowIfNull(runUps);
        var controller = new AnimatorController("Fielder");
        foreach (string name in FloatParameters)
        {
            controller.AddParameter(name, AnimatorParameterType.Float);
        }

        foreach (string name in BoolParameters)
        {
            controller.AddParameter(name, AnimatorParameterType.Bool);
        }

        foreach (string name in Triggers)
        {
            controller.AddParameter(name, AnimatorParameterType.Trigger);
        }

        AnimatorLayer layer = controller.BaseLayer;
        var states = new Dictionary<string, AnimatorState>(StringComparer.Ordinal);
        foreach (string state in FielderClipData.kClipStates)
        {
            states[state] = layer.AddState(state, Build(clips.Of(state)));
        }

        states[LocomotionState] = layer.AddState(LocomotionState, Locomotion(clips));
        states[StrafeState] = layer.AddState(StrafeState, Strafe(clips));
        layer.DefaultState = states[FielderClipData.InitialIdleState];
        BowlerRunUpClips.AddTo(controller, runUps);
        AnimatorState[] runUpStates = Enum.GetValues<BowlerConstants.BowlType>().Select(type => layer.FindState(BowlerRunUpClips.StateName(type))!).ToArray();
        Connect(layer, states, runUpStates);
        return controller;
    }

    /// <summary>A clip of the data, on the rig and the hand, with its events.</summary>
    public static AnimationClip Build(FielderClipData.Clip data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var clip = new AnimationClip(data.State, data.Length, data.Loop) { RootMotion = data.RootMotion() };
        foreach (FielderClipData.Track track in data.Tracks)
        {
            clip.SetCurve(track.Path, track.Property, track.Curve());
        }

        foreach (FielderClipData.Event animationEvent in data.Events)
        {
            clip.AddEvent(animationEvent.Time / data.Length, animationEvent.Name);
        }

        return clip;
    }

    /// <summary>Standing at "Speed" 0 to the full run at 1; every clip lasts one stride, so the speed between is in proportion.</summary>
    public static BlendTree1D Locomotion(FielderClipData clips)
    {
        ArgumentNullException.ThrowIfNull(clips);
        return new BlendTree1D(LocomotionState, "Speed")
            .Add(Standing(clips.StrideLength), 0f)
            .Add(HumanoidClips.Run(clips.RunSpeed, clips.StrideLength), 1f);
    }

    /// <summary>Standing at the centre and a stride in each of eight directions at the square's edge, each at the strafe speed.</summary>
    public static BlendTree2D Strafe(FielderClipData clips)
    {
        ArgumentNullException.ThrowIfNull(clips);
        var blend = new BlendTree2D(StrafeState, "VelocityX", "VelocityY").Add(Standing(clips.StrideLength), Vector2.Zero);
        foreach (Vector2 position in StrafeDirections)
        {
            Vector2 velocity = Vector2.Normalize(position) * clips.StrafeSpeed;
            AnimationClip stride = HumanoidClips.Run(clips.StrafeSpeed, clips.StrideLength);
            stride.RootMotion = new RootMotionCurves(
                X: Curve.Linear(0f, 0f, clips.StrideLength, velocity.X * clips.StrideLength),
                Z: Curve.Linear(0f, 0f, clips.StrideLength, velocity.Y * clips.StrideLength));
            blend.Add(stride, position);
        }

        return blend;
    }

    /// <summary>A still stride: the blends' centre, as long as their strides so that blending keeps their pace.</summary>
    private static AnimationClip Standing(float strideLength) => new("Standing", strideLength, loop: true);

    private static void Connect(AnimatorLayer layer, Dictionary<string, AnimatorState> states, AnimatorState[] runUps)
    {
        AnimatorState idle = states[FielderClipData.InitialIdleState];
        AnimatorState ready = states[FielderClipData.PreBowlIdleState];
        AnimatorState locomotion = states[LocomotionState];
        AnimatorState strafe = states[StrafeState];
        AnimatorState appeal = states[FielderClipData.AppealState];
        AnimatorState celebration = states[FielderClipData.CatchCelebrationState];
        AnimatorState drop = states[FielderClipData.DropCatchState];
        AnimatorState pickUpDropped = states[FielderClipData.PickUpDroppedCatchState];
        AnimatorState throwing = states[FielderClipData.ThrowState];
        AnimatorState slide = states[FielderClipData.SlideAndThrowState];
        AnimatorState[] takes = [states[FielderClipData.CrouchPickUpState], states[FielderClipData.MidCatchState], states[FielderClipData.HighCatchState]];

        idle.AddTransition(ready).When(ConditionMode.If, "PrepareForBowl").FadingOver(SettleFade);

        // Outfielders and the keeper answer the chase at once; the bowler finishes his action unless he is needed.
        layer.AddAnyStateTransition(locomotion).When(ConditionMode.If, "RunTowardsBall").When(ConditionMode.If, "IsNotBowler").FadingOver(MoveFade);
        layer.AddAnyStateTransition(strafe).When(ConditionMode.If, "StrafeTowardsBall").When(ConditionMode.If, "IsNotBowler").FadingOver(MoveFade);
        idle.AddTransition(locomotion).When(ConditionMode.If, "MoveBowler").FadingOver(MoveFade);
        foreach (AnimatorState from in runUps.Append(idle).Append(locomotion))
        {
            from.AddTransition(strafe).When(ConditionMode.If, "StrafeBowler").FadingOver(MoveFade);
        }

        layer.AddAnyStateTransition(takes[0]).When(ConditionMode.If, "PickUpBall").FadingOver(TakeFade);
        layer.AddAnyStateTransition(takes[1]).When(ConditionMode.If, "MidCatchBall").FadingOver(TakeFade);
        layer.AddAnyStateTransition(takes[2]).When(ConditionMode.If, "HighCatchBall").FadingOver(TakeFade);
        layer.AddAnyStateTransition(slide).When(ConditionMode.If, "SlideForBall").FadingOver(TakeFade);
        foreach (AnimatorState take in takes)
        {
            take.AddTransition(celebration).When(ConditionMode.If, "BallCaught").FadingOver(TakeFade);
            take.AddTransition(drop).When(ConditionMode.If, "BallDropped").FadingOver(TakeFade);
            take.AddTransition(throwing).When(ConditionMode.If, "BallPickedUp").AfterExitTime(1f).FadingOver(TakeFade);
            take.AddTransition(idle).When(ConditionMode.IfNot, "BallPickedUp").AfterExitTime(1f).FadingOver(SettleFade);
        }

        drop.AddTransition(pickUpDropped).AfterExitTime(1f).FadingOver(TakeFade);
        pickUpDropped.AddTransition(throwing).AfterExitTime(1f).FadingOver(TakeFade);
        throwing.AddTransition(idle).AfterExitTime(1f).FadingOver(SettleFade);
        slide.AddTransition(idle).AfterExitTime(1f).FadingOver(SettleFade);

        // The catcher celebrates before he joins the appeal; everybody else appeals from wherever he is.
        celebration.AddTransition(appeal).When(ConditionMode.If, "BeginAppeal").AfterExitTime(1f).FadingOver(MoveFade);
        foreach (AnimatorState from in runUps.Concat([idle, ready, locomotion, strafe, throwing]))
        {
            from.AddTransition(appeal).When(ConditionMode.If, "BeginAppeal").FadingOver(MoveFade);
        }

        foreach (AnimatorState from in new[] { ready, locomotion, strafe })
        {
            from.AddTransition(idle).When(ConditionMode.If, "ReturnToIdle").FadingOver(SettleFade);
        }
    }
}
