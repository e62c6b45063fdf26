using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Maths;
using Engine.Rendering;
using Engine.Rig;

namespace Game;

/// <summary>
/// The players of the match scene: the two batsmen on the rig with their state machines, a stand-in body and the
/// body's trigger volumes on each, the player's bat handed to the batter to dress, and the fielding side as the
/// field placements put it, every player carrying a stand-in body that moves with him.
/// </summary>
public static class MatchPlayers
{
    public static readonly Vector3 StrikerGuard = new(0.1f, 0f, 9.4f);
    public static readonly Vector3 NonStrikerStand = new(-1.1f, 0f, -10.4f);

    private static readonly Vector3 StrikerFacing = new(0f, 180f, 0f);

    /// <summary>The batsmen, given to the batter before it first runs; the bat plane is measured from the striker's guard.</summary>
    public static void Batsmen(BatterManager batter, Colour kit)
    {
        BatsmanClipData clips = EngineRuntime.Current.Assets.Load<BatsmanClipData>(BatsmanClipData.AssetName);
        BatsmanAnimator.SetBatsmanStartPositions(StrikerGuard, StrikerFacing, NonStrikerStand, Vector3.Zero);
        batter.BatsmanAnimator = Batsman("Striker", StrikerGuard, StrikerFacing, clips, kit);
        batter.SecondBatsmanAnimator = Batsman("Non-Striker", NonStrikerStand, Vector3.Zero, clips, kit);
        BatsmanBodyVolumes.Build(batter.BatsmanAnimator.Owner);
        BatsmanBodyVolumes.Build(batter.SecondBatsmanAnimator.Owner);
        PlayerBatDressing.Give(batter, batter.BatsmanAnimator.Owner);
    }

    /// <summary>The fielding side with its bodies; the bowler also bowls, his hand holding the ball.</summary>
    public static FielderManager FieldingSide(GameManager hub, Colour kit)
    {
        FielderManager fielding = FielderSideBuilder.Build();
        foreach (FielderAnimator? player in fielding.Fielders.Append(fielding.WicketKeeper).Append(fielding.Bowler))
        {
            if (player is not null)
            {
                Body(player.Owner, kit, batsman: false);
            }
        }

        FielderAnimator bowler = fielding.Bowler!;
        hub.BowlerManager!.BowlerAnimator = bowler;
        hub.BowlerManager.BowlerKessumObject = bowler.Owner;
        hub.BallManager!.BallHeldPosition = bowler.BallHeldPosition;
        return fielding;
    }

    private static BatsmanAnimator Batsman(string name, Vector3 position, Vector3 facing, BatsmanClipData clips, Colour kit)
    {
        var owner = new SceneObject(name);
        owner.SetActive(false);
        owner.Transform.SetPositionAndRotation(position, Rotation.FromEuler(facing));
        HumanoidRig.Build(owner);
        owner.AddComponent<Animator>();
        BatsmanAnimator batsman = owner.AddComponent<BatsmanAnimator>();
        batsman.OnStrikeBatsmanAnimationController = BatsmanClips.OnStrikeController(clips);
        batsman.OffStrikeBatsmanAnimationController = BatsmanClips.OffStrikeController(clips);
        Body(owner, kit, batsman: true);
        owner.SetActive(true);
        return batsman;
    }

    private static void Body(SceneObject player, Colour kit, bool batsman)
    {
        SceneObject body = StandInFigure.Build($"{player.Name} Body", Vector3.Zero, 0f, kit, batsman);
        body.Transform.SetParent(player.Transform, keepWorldPose: false);
    }
}
