/*
 * Plays a bowler's run-up through the engine's animator and samples the rig's bones after each
 * frame. Record builds the bowler, sets the run-up's trigger and steps the given run until the
 * clip ends or 1000 frames have been taken. The constructor is private, so an instance comes from
 * Record.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rig;
using Game.Tests.Match;

namespace Game.Tests.Field;

/// <summary>A bowler on the rig started on a run-up's trigger and stepped frame by frame to the end of the clip, each frame recorded.</summary>
public sealed class RunUpPlay
{
    private RunUpPlay(List<RunUpFrame> frames)
    {
        Frames = frames;
    }

    public IReadOnlyList<RunUpFrame> Frames { get; }

    public static RunUpPlay Record(EngineRun run, BowlerRunUpData data, BowlerConstants.BowlType bowlType)
    {
        AnimatorController controller = MatchField.FielderController();
        BowlerRunUpClips.AddTo(controller, data);
        var bowler = new SceneObject("Bowler");
        IReadOnlyDictionary<string, Transform> bones = HumanoidRig.Build(bowler);
        var hand = new SceneObject(data.HandPath);
        // Hangs directly under the bowler and not under the hand bone, so its recorded position is
        // independent of the Grip point, which is worked out from the bone.
        hand.Transform.SetParent(bowler.Transform, keepWorldPose: false);
        Animator animator = bowler.AddComponent<Animator>();
        animator.Controller = controller;
        animator.ApplyRootMotion = true;
        run.Host.Step();
        animator.SetTrigger(BowlerRunUpClips.TriggerName(bowlType));

        string state = BowlerRunUpClips.StateName(bowlType);
        var frames = new List<RunUpFrame>();
        for (int frame = 0; frame < 1000; frame++)
        {
            run.Host.Step();

            // The run-up fades in from standing, playing as the layer's next state until the fade is over.
            AnimatorStateInfo playing = animator.IsInTransition(0) ? animator.GetNextStateInfo(0) : animator.GetCurrentStateInfo(0);
            // The run-up has to be playing by the first step after the trigger, or the loop ends
            // here with an empty list. A frame at normalised time 1 or later is not recorded.
            if (!playing.IsName(state) || playing.NormalisedTime >= 1f)
            {
                break;
            }

            frames.Add(new RunUpFrame(
                playing.NormalisedTime * playing.Length,
                bones[HumanoidRig.Pelvis].Position,
                hand.Transform.Position,
                bones[BowlerRunUpData.BowlingHand].TransformPoint(data.Grip),
                bones[HumanoidRig.RightUpperArm].Position,
                bones[HumanoidRig.Head].Position,
                bones[HumanoidRig.LeftFoot].Position.Z - bones[HumanoidRig.RightFoot].Position.Z,
                bones[HumanoidRig.LeftHand].Position.Z - bones[HumanoidRig.Pelvis].Position.Z));
        }

        return new RunUpPlay(frames);
    }
}
