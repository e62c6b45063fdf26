using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rig;

/// <summary>
/// Builds the fielding side of a match scene: the outfielders the field settings name, the wicket-keeper and the
/// bowler, each on the rig with a hand that holds the ball and the players' controller moving him by root motion; their
/// position markers, the keeper's standing spots and the stumps they run back to, and the field placements.
/// </summary>
public static class FielderSideBuilder
{
    public const string WicketKeeperName = "Wicket Keeper";
    public const string BowlerName = "Bowler";

    /// <summary>Where the hand holds the ball when no clip moves it: in the right hand, hanging at his side as he stands.</summary>
    public static readonly Vector3 HandRestPosition = new(0.25f, 0.88f, 0.03f);

    /// <summary>
    /// The keeper stands back the further the quicker the bowling, a little outside off stump, where the deliveries
    /// that beat the bat go: a take needs the pick-up's 0.35 s from the moment the ball passes the stumps, so he stands
    /// just beyond where a ball he can still reach in time has got to by then. Between deliveries he goes back to the
    /// stumps.
    /// </summary>
    public static readonly Vector3 KeeperFastPosition = new(-0.5f, 0f, WicketConstants.kStumpZ + 22f);
    public static readonly Vector3 KeeperMediumPosition = new(-0.6f, 0f, WicketConstants.kStumpZ + 20f);
    public static readonly Vector3 KeeperSpinPosition = new(-0.3f, 0f, WicketConstants.kStumpZ + 13f);
    public static readonly Vector3 KeeperStumpsPosition = new(0f, 0f, WicketConstants.kStumpZ + 1.5f);

    /// <summary>The bowler waits either side of the stumps at his end.</summary>
    public static readonly Vector3 BowlerLeftSpot = new(-1.5f, 0f, -WicketConstants.kStumpZ + 1f);
    public static readonly Vector3 BowlerRightSpot = new(1.5f, 0f, -WicketConstants.kStumpZ + 1f);

    /// <summary>Builds the side into the scene being made; the match hub, the bowler and the ball manager still need to be told of it.</summary>
    public static FielderManager Build()
    {
        EngineRuntime runtime = EngineRuntime.Current;
        FielderClipData clips = runtime.Assets.Load<FielderClipData>(FielderClipData.AssetName);
        AnimatorController controller = FielderClips.BuildController(clips, runtime.Assets.Load<BowlerRunUpData>(BowlerRunUpData.AssetName));
        FielderPositionContainer container = new SceneObject("Fielder Positions").AddComponent<FielderPositionContainer>();

        // A scene being loaded creates its components only when it is activated, after this build.
        container.FielderData ??= runtime.Assets.Load<FielderPositionData>(FielderPositionData.AssetName);
        FielderPositionData placements = container.FielderData;
        FielderPositionTeamData roster = placements.FindTeamDataByIdentifier(FielderPositionData.kFallbackSetupIdentifier)
            ?? throw new InvalidOperationException($"The field placements have no '{FielderPositionData.kFallbackSetupIdentifier}' setting.");

        var fielding = new SceneObject("Fielder Manager").AddComponent<FielderManager>();
        fielding.PositionsContainer = container;
        fielding.Fielders = roster.PlayerPositions.Select(place => Player(place.PlayerIdentifier, -place.PlayerPosition, controller, clips.HandPath)).ToArray<FielderAnimator?>();
        fielding.FielderPositions = roster.PlayerPositions.Select(place => Marker($"{place.PlayerIdentifier} Position", -place.PlayerPosition)).ToArray<Transform?>();

        FielderAnimator keeper = Player(WicketKeeperName, KeeperMediumPosition, controller, clips.HandPath);
        keeper.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        keeper.WicketKeeperStumpPosition = Marker("Keeper Stumps Position", KeeperStumpsPosition);
        fielding.WicketKeeper = keeper;
        fielding.WicketKeeperFastBowlerPosition = Marker("Keeper Fast Position", KeeperFastPosition);
        fielding.WicketKeeperMediumBowlerPosition = Marker("Keeper Medium Position", KeeperMediumPosition);
        fielding.WicketKeeperSpinBowlerPosition = Marker("Keeper Spin Position", KeeperSpinPosition);

        FielderAnimator bowler = Player(BowlerName, new Vector3(0f, 0f, -WicketConstants.kStumpZ), controller, clips.HandPath);
        bowler.IsBowler = true;
        bowler.BowlerLeftStumpPosition = Marker("Bowler Left Position", BowlerLeftSpot);
        bowler.BowlerRightStumpPosition = Marker("Bowler Right Position", BowlerRightSpot);
        fielding.Bowler = bowler;
        return fielding;
    }

    private static FielderAnimator Player(string name, Vector3 position, AnimatorController controller, string handPath)
    {
        var player = new SceneObject(name) { Transform = { Position = position } };
        HumanoidRig.Build(player);
        var hand = new SceneObject(handPath);
        hand.Transform.SetParent(player.Transform, keepWorldPose: false);
        hand.Transform.LocalPosition = HandRestPosition;
        Animator animator = player.AddComponent<Animator>();
        animator.Controller = controller;
        animator.ApplyRootMotion = true;
        FielderAnimator fielder = player.AddComponent<FielderAnimator>();
        fielder.BallHeldPosition = hand.Transform;
        return fielder;
    }

    private static Transform Marker(string name, Vector3 position) => new SceneObject(name) { Transform = { Position = position } }.Transform;
}
