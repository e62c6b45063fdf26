/*
 * Drives the player-creation screen without a window, from picking a batsman to the saved profile
 * and the return to the map. CreationRun brings the scene up; the tests then either tap through
 * the scripted pointer or call the screen's handlers directly, and step the frames themselves.
 * Results are read from the screen's panels, the batsmen's tints, the profile in memory and on
 * disk, and the journal of metric events. Because the journal keeps growing, a test notes its
 * length first and later reads only what came after.
 */
using System.Numerics;
using Corvane.Cloud;
using Engine.Animation;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game;
using Game.Tests.Frontend;
using static SkinnerCricketCustomisation;

namespace Game.Tests.Field;

/// <summary>The player-creation screen of a first run, headless: picking a batsman by a tap, the panels, and finishing the profile.</summary>
public sealed class PlayerCustomisationTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case starts from its own
    /// fresh creation run, and Dispose ends it.
    /// </summary>
    private readonly CreationRun _run = new();

    public enum Tapped
    {
        /// <summary>The batsman of India.</summary>
        Batsman,

        /// <summary>The batsman of India, behind a box on the default layer.</summary>
        BatsmanBehindAnotherLayer,

        /// <summary>Sky, above the batsmen's heads.</summary>
        Nothing,

        /// <summary>A box on the model layer that is not a batsman, in front of the batsman of India.</summary>
        ModelLayerObject,
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_screen_opens_with_every_batsman_dimmed_no_panel_up_and_the_loading_layer_gone()
    {
        // The models must stand in the enum's own order, since CreationRun.Model uses the group's
        // number as an index into them.
        Assert.Equal(Enum.GetValues<PlayerEthnicity>(), _run.Models.Select(m => m.GetComponent<SkinnerCricketCustomisation>()!.GetPlayerType()));
        Assert.All(_run.Models, m => Assert.Equal(GameLayers.kModels, m.Layer));
        Assert.Equal(["grey", "grey", "grey", "grey", "grey"], _run.Tints());
        Assert.Equal((false, false, false), Panels());
        Assert.False(MenuRun.Navigation.loadingCanvas!.Owner.ActiveSelf);
        // The menu's first camera is off while the creation scene is up; the finished-profile test
        // checks that it comes back on.
        Assert.False(MenuRun.Controller.MenuSceneCameras[0]!.Enabled);
    }

    /// <summary>
    /// A ray that meets nothing, or first meets a box on another layer, changes nothing, so the
    /// white set before the tap survives. The model-layer box does become the selection: all five
    /// batsmen turn grey because none of them is the chosen object, yet the profile keeps its group
    /// and no panel opens.
    /// </summary>
    [Theory]
    [InlineData(Tapped.Batsman, "Batsman kIndia", "grey,grey,white,grey,grey", PlayerEthnicity.kIndia, true)]
    [InlineData(Tapped.BatsmanBehindAnotherLayer, null, "white,white,white,white,white", PlayerEthnicity.kEurope, false)]
    [InlineData(Tapped.Nothing, null, "white,white,white,white,white", PlayerEthnicity.kEurope, false)]
    [InlineData(Tapped.ModelLayerObject, "Stand-in", "grey,grey,grey,grey,grey", PlayerEthnicity.kEurope, false)]
    public void A_tap_picks_only_what_the_ray_meets_first_on_the_model_layer(Tapped tapped, string? selected, string tints, PlayerEthnicity skinGroup, bool batsmanPanel)
    {
        SceneObject india = _run.Model(PlayerEthnicity.kIndia);
        Vector2 point = _run.ChestOf(india);
        switch (tapped)
        {
            case Tapped.BatsmanBehindAnotherLayer:
                Box("Crate", GameLayers.kDefault, india);
                break;
            case Tapped.ModelLayerObject:
                Box("Stand-in", GameLayers.kModels, india);
                break;
            case Tapped.Nothing:
                // Screen points here have y pointing up, so adding 200 pixels moves the tap above
                // the heads.
                point = new Vector2(point.X, point.Y + 200f);
                break;
        }

        // Every batsman lit, so that a tap that changes nothing shows it.
        foreach (SceneObject model in _run.Models)
        {
            model.GetComponent<SkinnerCricketCustomisation>()!.ChangeKitColour(Colour.White);
        }

        // Taken after the setup and just before the tap, so that Goals returns only what the tap
        // itself caused.
        int mark = MenuRun.Journal.Count;

        _run.TapAt(point);

        Assert.Equal(selected, _run.Screen.SelectedPlayer?.Name);
        Assert.Equal(tints, string.Join(",", _run.Tints()));
        Assert.Equal(skinGroup, MenuRun.Profile.EthnicitySelected);
        Assert.Equal(batsmanPanel, _run.Screen.BatsmanSelect!.ActiveSelf);
        // Only a real batsman reports the goal; the picked box on the model layer reports none.
        Assert.Equal(batsmanPanel ? ["BatsmanSelect"] : [], Goals(mark));
    }

    [Fact]
    public void Each_panel_comes_up_once_however_often_its_step_repeats_and_a_later_tap_only_changes_the_choice()
    {
        int mark = MenuRun.Journal.Count;
        _run.Tap(_run.Model(PlayerEthnicity.kIndia));
        Assert.Equal((true, false, false), Panels());

        _run.Press(_run.Screen.BatsmanSelect!, LocalizedTerms.Customise.ConfirmBatsman);
        // Gives the change of panels frames to play out, so the flags are read once it has
        // settled.
        _run.Menu.Step(30);
        Assert.Equal((false, true, false), Panels());

        // The choice stays open after it was confirmed: the tint and the profile follow the new
        // tap, but the batsman panel must not return over the name panel.
        _run.Tap(_run.Model(PlayerEthnicity.kPakistan));
        Assert.Equal(("grey,grey,grey,white,grey", PlayerEthnicity.kPakistan), (string.Join(",", _run.Tints()), MenuRun.Profile.EthnicitySelected));
        Assert.Equal((false, true, false), Panels());

        _run.Press(_run.Screen.NameContainer!, LocalizedTerms.Customise.ConfirmName);
        _run.Menu.Step(30);
        Assert.Equal((false, true, true), Panels());
        Assert.True(PanelIn("Shown"));

        // The name is confirmed a second time with the last panel already in. No extra frames are
        // stepped before the next assert, so an entrance played again would show as a state other
        // than Shown.
        _run.Press(_run.Screen.NameContainer!, LocalizedTerms.Customise.ConfirmName);
        Assert.True(PanelIn("Shown"));
        // Goals are logged for each tap and press, repeats included: two picks, one batsman
        // confirmed, two names confirmed. Only the panels are held to a single appearance.
        Assert.Equal(["BatsmanSelect", "BatsmanConfirmed", "BatsmanSelect", "EditNameEntered", "EditNameEntered"], Goals(mark));
        Assert.True(_run.Open);
    }

    /// <summary>
    /// A name left empty is stored in the profile as Player, while the cloud service's gamer name
    /// stays exactly what was typed.
    /// </summary>
    [Theory]
    [InlineData("Ravi", "Ravi")]
    [InlineData("", "Player")]
    public void A_finished_profile_is_saved_with_the_player_made_and_the_map_comes_back(string typed, string saved)
    {
        int mark = MenuRun.Journal.Count;
        _run.Tap(_run.Model(PlayerEthnicity.kWestIndies));
        _run.Press(_run.Screen.BatsmanSelect!, LocalizedTerms.Customise.ConfirmBatsman);
        _run.Press(_run.Screen.NameContainer!, "Name Field");
        _run.Menu.Host.Pointer.Type(typed);
        // The field takes the typed text during a frame, so one has to pass before the name is
        // confirmed.
        _run.Menu.Step();
        _run.Press(_run.Screen.NameContainer!, LocalizedTerms.Customise.ConfirmName);
        _run.Press(_run.Screen.Confirm!, LocalizedTerms.Customise.Confirm);

        Assert.True(_run.Menu.StepUntil(() => !_run.Open, 30));
        // Read from the store, not from the profile in memory, so the assert proves that the save
        // was written.
        PlayerInfo stored = StoredProfile();
        Assert.Equal((true, saved, PlayerEthnicity.kWestIndies), (stored.selectedPlayer, stored.playerName, stored.ethnicitySelected));
        Assert.Equal(typed, CloudServices.GamerName);
        Assert.True(_run.Menu.Shows(MenuRun.Navigation.menuCanvas));
        Assert.True(_run.Menu.Map.ActiveInHierarchy);
        Assert.True(MenuRun.Controller.MenuSceneCameras[0]!.Enabled);
        // The index from the end demands that completing is the last goal reported, after the name
        // goals.
        Assert.Equal("CompletePressed", Goals(mark)[^1]);
        Assert.Contains("EditNamePressed", Goals(mark));
    }

    [Fact]
    public void A_run_that_draws_nothing_takes_no_photograph_and_leaves_the_avatar_file_as_it_was()
    {
        string avatar = Path.Combine(_run.Menu.DataDir, PlayerCustomisation.AvatarFilename);
        // Three marker bytes, not a real picture: if the screen wrote anything to the avatar file,
        // the comparison below would fail.
        File.WriteAllBytes(avatar, [1, 2, 3]);
        _run.Screen.SelectPlayer(_run.Model(PlayerEthnicity.kEurope));

        _run.Screen.SaveCustomisation();

        Assert.True(_run.Menu.StepUntil(() => !_run.Open, 30));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(avatar));
        Assert.True(StoredProfile().selectedPlayer);
    }

    /// <summary>
    /// With five players listed, batsman 3 uses placement 3. In the second case the list is cut to
    /// four, so batsman 4 is not in it and the camera falls back to placement 0.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 3)]
    [InlineData(4, 4, 0)]
    public void The_photograph_is_taken_from_the_chosen_batsman_s_placement_with_the_others_out_of_the_picture(int chosen, int photographable, int placement)
    {
        PlayerCustomisation screen = _run.Screen;
        // Must be read before the next line: Models is built from SnapshotPlayers, so afterwards
        // it would hold only the shortened list.
        SceneObject[] models = _run.Models;
        screen.SnapshotPlayers = models.Take(photographable).ToArray();
        screen.SelectPlayer(models[chosen]);

        screen.SaveCustomisation();

        Transform camera = screen.ModelCamera!.Transform;
        Transform expected = screen.SnapshotTransforms[placement]!;
        Assert.Equal(expected.Position, camera.Position);
        Assert.True(Vector3.Distance(expected.Forward, camera.Forward) < 1e-5f);
        // No frame has been stepped since the save, so the camera is still caught with the
        // photograph's target on it.
        Assert.Same(screen.RenderTarget, screen.ModelCamera.TargetTexture);
        // Listed players other than the chosen one are switched off; those outside the list are
        // left alone. The first case leaves only batsman 3 active. In the second, 0 to 3 go off
        // and 4 stays on, being both chosen and unlisted.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i == chosen || i >= photographable), models.Select(m => m.ActiveSelf));
    }

    [Fact]
    public void The_profile_cannot_be_confirmed_before_a_batsman_is_chosen()
    {
        // Kept so that the test can show the camera never went to a photograph placement.
        Vector3 before = _run.Screen.ModelCamera!.Transform.Position;

        _run.Screen.SaveCustomisation();
        // Ten frames let a departure that was merely delayed show itself before the scene is
        // checked.
        _run.Menu.Step(10);

        Assert.True(_run.Open);
        Assert.False(MenuRun.Profile.selectedPlayer);
        Assert.Equal(before, _run.Screen.ModelCamera.Transform.Position);
        Assert.Null(_run.Screen.ModelCamera.TargetTexture);
    }

    [Fact]
    public void A_chosen_object_with_no_head_to_photograph_goes_on_to_the_map_at_once()
    {
        // The box is selected through the handler, without a tap. It has no head to aim at, so the
        // save skips the photograph, leaves the camera without a target texture, and still marks
        // the player as made.
        _run.Screen.SelectPlayer(Box("Stand-in", GameLayers.kModels, _run.Model(PlayerEthnicity.kIndia)));

        _run.Screen.SaveCustomisation();

        Assert.True(MenuRun.Profile.selectedPlayer);
        Assert.Null(_run.Screen.ModelCamera!.TargetTexture);
        Assert.True(_run.Menu.StepUntil(() => !_run.Open, 30));
    }

    [Fact]
    public void The_chosen_international_side_becomes_the_favourite_and_the_player_s_side()
    {
        // One selection fills two profile fields, the favourite side and the side played, with the
        // same ID.
        _run.Screen.SelectTeam(new TeamConfiguration { ID = 1004 });

        Assert.Equal((1004, 1004), (MenuRun.Profile.favouriteInternationalTeamID, MenuRun.Profile.internationalTeamID));
    }

    /// <summary>
    /// Opens a new store over the saved record at each call, so the result does not share state
    /// with the running game's profile.
    /// </summary>
    private static PlayerInfo StoredProfile() =>
        new SavedRecordStore(UserSaveData.kSave, UserSaveData.RecordTypes).Read<PlayerInfo>(out _)!.Value.Record!;

    /// <summary>
    /// Keeps the usage-goal events after the mark and finds the goal by its value: the first
    /// attribute whose text is a name of the UsageGoal enum. An event without such a value makes
    /// First throw, which fails the test instead of hiding the event.
    /// </summary>
    private static string[] Goals(int mark) =>
        MenuRun.Journal.Skip(mark)
            .Where(r => r.EventName == "usageGoal")
            .Select(r => r.Attributes.Select(a => a.Value as string).First(v => Enum.GetNames<Metrics.UsageGoal>().Contains(v))!)
            .ToArray();

    // A box halfway between the camera and the batsman's chest, across the tap's ray.
    private SceneObject Box(string name, int layer, SceneObject batsman)
    {
        Vector3 camera = _run.Screen.ModelCamera!.Transform.Position;
        Vector3 chest = batsman.Transform.Position + new Vector3(0f, 1.2f, 0f);
        var box = new SceneObject(name) { Layer = layer };
        // The 1.2 lift matches the one in CreationRun.ChestOf, so the box's centre lies on the
        // line that a tap at the chest follows.
        box.Transform.Position = Vector3.Lerp(camera, chest, 0.5f);
        box.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.6f, 0.6f);
        return box;
    }

    /// <summary>
    /// The order of the tuple is the order in which the panels come up: batsman, name, confirm.
    /// Expected values in the tests rely on it.
    /// </summary>
    private (bool Batsman, bool Name, bool Profile) Panels() =>
        (_run.Screen.BatsmanSelect!.ActiveSelf, _run.Screen.NameContainer!.ActiveSelf, _run.Screen.Confirm!.ActiveSelf);

    private bool PanelIn(string state) => _run.Screen.Confirm!.GetComponent<Animator>()!.GetCurrentStateInfo().IsName(state);
}
