using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Maths;
using Engine.Rendering;
using Engine.Rig;

namespace Game;

/// <summary>
/// The players of the match scene: the two batsmen on the rig with their state machines and their body's trigger
/// volumes, and the fielding side as the field placements put it. Every player carries the cricketer template on his own rig and is dressed for his role
/// when the scene starts, so his animator moves the limbs of his merged model.
/// </summary>
public static class MatchPlayers
{
    public static readonly Vector3 StrikerGuard = new(0.1f, 0f, 9.4f);
    public static readonly Vector3 NonStrikerStand = new(-1.1f, 0f, -10.4f);

    private static readonly Vector3 StrikerFacing = new(0f, 180f, 0f);

    /// <summary>
    /// The batsmen, given to the batter before it first runs; the bat plane is measured from the striker's guard. The
    /// striker is the player's batsman, the non-striker his partner; both hold the bat that shows the hired one.
    /// </summary>
    /// <param name="kit">The whites' trim until the player's side's colour takes its place.</param>
    public static void Batsmen(BatterManager batter, Colour kit)
    {
        BatsmanClipData clips = EngineRuntime.Current.Assets.Load<BatsmanClipData>(BatsmanClipData.AssetName);
        // Each batsman has his own materials: the hired bat's texture goes on the player's bat only.
        CricketerMaterials players = CricketerMaterials.Create(EngineRuntime.Current.Textures, kit);
        CricketerMaterials partners = CricketerMaterials.Create(EngineRuntime.Current.Textures, kit);
        BatsmanAnimator.SetBatsmanStartPositions(StrikerGuard, StrikerFacing, NonStrikerStand, Vector3.Zero);
        batter.BatsmanAnimator = Batsman("Striker", StrikerGuard, StrikerFacing, clips, players, SkinnerCricketPlayers.PlayerType.kPlayerBatsman);
        batter.SecondBatsmanAnimator = Batsman("Non-Striker", NonStrikerStand, Vector3.Zero, clips, partners, SkinnerCricketPlayers.PlayerType.kBatsman);
        batter.PlayerBat = players.Bat;
        batter.DefaultBat = players.Bat.MainTexture;
    }

    /// <summary>The fielding side, each dressed for his role; the bowler also bowls, his hand holding the ball.</summary>
    /// <param name="kit">The whites' trim until the opponent's colour takes its place.</param>
    public static FielderManager FieldingSide(GameManager hub, Colour kit)
    {
        FielderManager fielding = FielderSideBuilder.Build();
        CricketerMaterials materials = CricketerMaterials.Create(EngineRuntime.Current.Textures, kit);
        foreach (FielderAnimator? fielder in fielding.Fielders)
        {
            if (fielder is not null)
            {
                materials.Dress(fielder.Owner, SkinnerCricketPlayers.PlayerType.kFielder);
            }
        }

        if (fielding.WicketKeeper is { } keeper)
        {
            materials.Dress(keeper.Owner, SkinnerCricketPlayers.PlayerType.kWicketKeeper);
        }

        FielderAnimator bowler = fielding.Bowler!;
        materials.Dress(bowler.Owner, BowlerRole());
        hub.BowlerManager!.BowlerAnimator = bowler;
        hub.BowlerManager.BowlerKessumObject = bowler.Owner;
        hub.BallManager!.BallHeldPosition = bowler.BallHeldPosition;
        return fielding;
    }

    private static BatsmanAnimator Batsman(string name, Vector3 position, Vector3 facing, BatsmanClipData clips, CricketerMaterials materials, SkinnerCricketPlayers.PlayerType role)
    {
        var owner = new SceneObject(name);
        owner.SetActive(false);
        owner.Transform.SetPositionAndRotation(position, Rotation.FromEuler(facing));
        HumanoidRig.Build(owner);
        owner.AddComponent<Animator>();
        BatsmanAnimator batsman = owner.AddComponent<BatsmanAnimator>();
        batsman.OnStrikeBatsmanAnimationController = BatsmanClips.OnStrikeController(clips);
        batsman.OffStrikeBatsmanAnimationController = BatsmanClips.OffStrikeController(clips);
        materials.Dress(owner, role);
        BatsmanBodyVolumes.Build(owner);
        owner.SetActive(true);
        return batsman;
    }

    // The bowler is built once for the match, dressed for the kind of bowling the level opens with.
    private static SkinnerCricketPlayers.PlayerType BowlerRole() => LevelController.instance?.selectedLevelManager?.LevelSetup?.GetBowlType(0) switch
    {
        LevelSetup.BowlerTypes.FastBowl => SkinnerCricketPlayers.PlayerType.kBowlerFast,
        LevelSetup.BowlerTypes.SpinBowl => SkinnerCricketPlayers.PlayerType.kBowlerSlow,
        _ => SkinnerCricketPlayers.PlayerType.kBowlerMedium,
    };
}
