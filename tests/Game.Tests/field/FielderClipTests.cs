/*
 * Checks the fielder clip data from file to scene: the animator controller built from it, the
 * distance its clips carry a player, the errors for broken data, and the side of players that uses
 * it. The tests of broken data edit the files held by _files and load them again, expecting a
 * DataAssetException that names the field. The others use the data unedited and open an EngineRun
 * first, because the controller and the side are built against the running engine.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Resources;
using Game.Tests.Career;
using Game.Tests.Match;

namespace Game.Tests.Field;

public sealed class FielderClipTests : IDisposable
{
    private const string Asset = FielderClipData.AssetName;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so an edit made in one case is
    /// gone in the next.
    /// </summary>
    private readonly LevelFiles _files = new("fielding");

    public void Dispose() => _files.Dispose();

    [Fact]
    public void The_controller_has_the_sixteen_states_and_the_parameters_the_fielding_code_sets()
    {
        using var run = new EngineRun();
        AnimatorController controller = Controller();

        // Sorting both sides leaves the order of the states free, while a missing, extra or
        // renamed state still fails.
        Assert.Equal(FielderAnimator.kDebugAnimationNames.Order(), controller.BaseLayer.States.Select(s => s.Name).Order());
        Assert.Equal("InitialIdle", controller.BaseLayer.DefaultState!.Name);
        string[] triggers = MatchField.FielderTriggers;
        Assert.All(triggers, t => Assert.Equal(AnimatorParameterType.Trigger, controller.FindParameter(t)!.Type));
        Assert.All(new[] { "VelocityX", "VelocityY", "Speed" }, f => Assert.Equal(AnimatorParameterType.Float, controller.FindParameter(f)!.Type));
        Assert.All(new[] { "IsNotBowler", "BallPickedUp" }, b => Assert.Equal(AnimatorParameterType.Bool, controller.FindParameter(b)!.Type));
    }

    // The interception search assumes a run of up to 5.2 m/s and a strafe of 3.9 m/s; the clips carry a player faster,
    // since he starts from standing and the strafe blend eases in.
    [Theory]
    [InlineData("Locomotion", 1f, 0f, 0f, 0f, 7f)]
    [InlineData("Locomotion", 0.5f, 0f, 0f, 0f, 3.5f)]
    [InlineData("StrafeMovement", 0f, 0f, 1f, 0f, 6f)]
    [InlineData("StrafeMovement", 0f, -1f, 0f, -6f, 0f)]
    [InlineData("StrafeMovement", 0f, 1f, 1f, 4.243f, 4.243f)]
    [InlineData("StrafeMovement", 0f, 0f, 0f, 0f, 0f)]
    public void Locomotion_and_strafe_carry_the_player_at_the_datas_speeds(string state, float speed, float x, float y, float right, float ahead)
    {
        using var run = new EngineRun();
        var player = new SceneObject("Player");
        Animator animator = player.AddComponent<Animator>();
        animator.Controller = Controller();
        // The clips move the player through root motion; without this he would stay where he is
        // and every row that expects movement would fail.
        animator.ApplyRootMotion = true;
        animator.Play(state);
        animator.SetFloat("Speed", speed);
        animator.SetFloat("VelocityX", x);
        animator.SetFloat("VelocityY", y);
        // One frame runs before the start is recorded, so the measured stretch begins with the
        // state and its parameters already in effect.
        run.Host.Step();
        Vector3 start = player.Transform.Position;

        // Sixty frames make one second, so the metres moved equal the speed in m/s. Half Speed
        // gives 3.5 of the full 7, and the diagonal strafe gives 4.243 each way, which is still 6
        // m in all.
        run.Host.Step(60);

        Vector3 moved = player.Transform.Position - start;
        Assert.True(Vector3.Distance(new Vector3(right, 0f, ahead), moved) < 0.05f, $"moved {moved} in a second");
    }

    /// <summary>
    /// Each row makes one edit, then gives the field the error must name and part of its message.
    /// The two paths can differ: a bad key value is reported against the clip's whole Tracks when
    /// the broken rule concerns the movement they make together.
    /// </summary>
    [Theory]
    [InlineData("HandPath=\"\"", "HandPath", "is empty")]
    [InlineData("RunSpeed=5", "RunSpeed", "up to 5.2 m/s")]
    [InlineData("StrafeSpeed=3.5", "StrafeSpeed", "up to 3.9 m/s")]
    [InlineData("Clips[3].State=\"Pick_Up\"", "Clips[3].State", "not a state the data holds")]
    [InlineData("Clips[4].State=\"Crouch_Pick_Up\"", "Clips[4].State", "which an earlier clip already is")]
    [InlineData("Clips[2].Length=0", "Clips[2].Length", "more than 0 s")]
    [InlineData("Clips[2].Tracks[0].Path=\"Bip001/Tail\"", "Clips[2].Tracks[0].Path", "neither a bone of the rig nor the hand")]
    [InlineData("Clips[2].Tracks[0].Keys[1].Time=0", "Clips[2].Tracks[0].Keys[1].Time", "not after the key before it")]
    [InlineData("Clips[2].Events[0].Time=0.36", "Clips[2].Events", "later than 0.383")]
    [InlineData("Clips[3].Tracks[4].Keys[1].Value=1.5", "Clips[3].Tracks", "from 0.7 m to below 1.1 m")]
    [InlineData("Clips[5].Forward[1].Value=1.2", "Clips[5].Tracks", "the slide corrects him")]
    [InlineData("Clips[5].Events[0].Time=0.8", "Clips[5].Events", "at 0.667 s")]
    [InlineData("Clips[9].Events[1].Time=0.5", "Clips[9].Events", "ThrowBall, ThrowComplete, in that order")]
    [InlineData("Clips[8].Events=[]", "Clips[8].Events", "CelebrationThrowBall")]
    public void A_broken_clip_file_is_refused_at_load_naming_the_field(string edit, string field, string problem)
    {
        _files.Edit(Asset, edit);

        // The assets are created after the edit, and the load itself must throw, so bad data is
        // stopped before a controller is built from it.
        DataAssetException error = Assert.Throws<DataAssetException>(() => _files.Assets().Load<FielderClipData>(Asset));

        Assert.Equal((Asset, field), (error.AssetName, error.Field));
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_clip_is_refused()
    {
        var root = _files.Read(Asset);
        // Index 7 holds the PickUpDroppedCatch clip, as the expected message shows, so reordering
        // the clips in the data means changing this number.
        root["Clips"]!.AsArray().RemoveAt(7);
        _files.Write(Asset, root);

        DataAssetException error = Assert.Throws<DataAssetException>(() => _files.Assets().Load<FielderClipData>(Asset));

        Assert.Equal("Clips", error.Field);
        Assert.Contains("no clip for the 'PickUpDroppedCatch' state", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_side_is_built_of_the_outfielders_the_settings_name_the_keeper_and_the_bowler_each_with_a_hand()
    {
        using var run = new EngineRun();

        FielderManager side = FielderSideBuilder.Build();

        Assert.Equal(Enumerable.Range(1, 9).Select(i => $"Fielder{i}"), side.Fielders.Select(f => f!.Name));
        // FielderPositions runs parallel to Fielders, one entry for each man.
        Assert.Equal(side.Fielders.Length, side.FielderPositions.Length);
        Assert.True(side.Bowler!.IsBowler);
        Assert.False(side.WicketKeeper!.IsBowler);
        Assert.All(side.Fielders.Append(side.WicketKeeper).Append(side.Bowler), player =>
        {
            Assert.Equal("BallHeldPosition", player!.BallHeldPosition!.Owner.Name);
            // The hand hangs directly from the player's own transform and not from a bone of the
            // rig.
            Assert.Same(player.Transform, player.BallHeldPosition.Parent);
            Assert.NotNull(player.Transform.Find("Bip001/Bip001 Pelvis/Bip001 Spine"));
            Assert.True(player.GetComponent<Animator>()!.ApplyRootMotion);
        });
    }

    /// <summary>
    /// The fielder clips come from the test's own files but the bowler's run-up from the running
    /// engine's assets, so call this only while an EngineRun is open.
    /// </summary>
    private AnimatorController Controller() =>
        FielderClips.BuildController(_files.Assets().Load<FielderClipData>(Asset), EngineRuntime.Current.Assets.Load<BowlerRunUpData>(BowlerRunUpData.AssetName));
}
