/*
 * Checks the players of the built match scene: the parts of their models at each level of detail,
 * and that animation really deforms the batsmen's meshes. Each test case starts its own headless
 * host and steps it once before looking players up, by scene name or through the fielder manager.
 * The animation test compares the kit's posed vertices before and after the run-up, using Local to
 * take out the player's own movement.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Rig;
using Game;

namespace Game.Tests.Match;

public sealed class MatchPlayersTests : IDisposable
{
    /// <summary>
    /// Looked up by exact scene name; the other fielders come from the fielder manager's list.
    /// </summary>
    private static readonly string[] Players = ["Striker", "Non-Striker", FielderSideBuilder.WicketKeeperName, FielderSideBuilder.BowlerName];

    private readonly string _dataDir = Directory.CreateTempSubdirectory("match-players-tests-").FullName;
    private readonly HeadlessHost _host;

    public MatchPlayersTests()
    {
        MatchSingletons.Clear();
        _host = new HeadlessHost(new AppIdentity("com.tarrowbygames.cricket.tests", "Match Players Tests", "1.0"), new HostOptions { DataDir = _dataDir });
        _host.Start(GameScenes.Register, MatchSceneBuilder.Name);
        _host.Step();
    }

    public void Dispose()
    {
        _host.Quit();
        Directory.Delete(_dataDir, recursive: true);
    }

    [Fact]
    public void Every_player_on_the_field_is_an_assembled_cricketer_and_only_the_batsmen_keep_a_bat()
    {
        FielderManager fielding = GameManager.Instance!.FielderManager!;
        IEnumerable<SceneObject> everyone = Players.Select(name => SceneObject.Find(name)!).Concat(fielding.Fielders.Select(f => f!.Owner));

        Assert.All(everyone, player =>
        {
            // Told by the animator component, not by name, so the bat is expected wherever a
            // batsman's animator is.
            bool batsman = player.GetComponent<BatsmanAnimator>() is not null;
            for (int level = 0; level < CricketerTemplate.kLevels; level++)
            {
                string[] expected = batsman ? [$"BAT_LOD{level}", $"KitNew_LOD{level}", $"SkinNew_LOD{level}"] : [$"KitNew_LOD{level}", $"SkinNew_LOD{level}"];
                // Compares names in order, so an extra, missing or reordered child fails. A
                // fielder's level 0 must be exactly KitNew_LOD0, SkinNew_LOD0.
                Assert.Equal(expected, player.Transform.Find($"LOD{level}")!.Children.Select(c => c.Owner.Name));
            }

            Assert.Equal(CricketerTemplate.kLevels, player.GetComponent<LodGroup>()!.Levels.Count);
        });
        Material bat = SceneObject.Find("Striker")!.Transform.Find("LOD0/BAT_LOD0")!.Owner.GetComponent<SkinnedMeshRenderer>()!.Material!;
        // Must be the very same material object, not an equal copy.
        Assert.Same(bat, GameManager.Instance.BatterManager!.PlayerBat);
    }

    [Theory]
    [InlineData("Striker")]
    [InlineData("Non-Striker")]
    public void By_the_release_the_player_s_animator_has_moved_the_limbs_of_his_merged_model(string name)
    {
        SceneObject player = SceneObject.Find(name)!;
        SkinnedMeshRenderer kit = player.Transform.Find("LOD0/KitNew_LOD0")!.Owner.GetComponent<SkinnedMeshRenderer>()!;
        Transform calf = player.Transform.Find(HumanoidRig.PathOf(HumanoidRig.LeftCalf))!;
        // The kit must be skinned to this rig's own calf, or moving the rig would leave the mesh
        // still.
        Assert.Contains(calf, kit.Bones);
        GameManager.Instance!.Play();

        // Taken after Play but before any further frame, so it holds the starting pose.
        Vector3[] before = Local(player, kit);
        Assert.True(_host.StepUntil(() => GameManager.Instance.BallManager!.StateCurrent == BallConstants.State.BowlPrebounce, 1200));
        Vector3[] after = Local(player, kit);

        // Vertices are paired by index, and the largest shift decides: one vertex moving 0.03 is
        // enough, even if the others stay put.
        Assert.True(before.Zip(after).Max(pair => Vector3.Distance(pair.First, pair.Second)) > 0.02f);
    }

    // Posed vertices relative to the player, so that only his limbs' movement counts, not his running.
    private static Vector3[] Local(SceneObject player, SkinnedMeshRenderer kit) =>
        kit.PosedVertices.ToArray().Select(v => player.Transform.InverseTransformPoint(v)).ToArray();
}
