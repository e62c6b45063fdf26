/*
 * Checks which parts of the pause popup are shown for a normal level and for a survivor level. The
 * constructor wires an inactive popup to bare scene objects, a test then creates the level and its
 * objectives, and OpenPopup activates the popup last so that it lays itself out from finished
 * data. The _objectives array is the same one the popup holds, so the tests read the slots
 * directly.
 */
using System.Globalization;
using Engine.Core;
using Engine.UI;

namespace Game.Tests.Frontend;

public sealed class PausePopupLayoutTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the constructor body, so the run exists before any scene
    /// object is made there.
    /// </summary>
    private readonly FrontEndRun _run = new();
    private readonly PausePopup _popup;
    private readonly Text[] _objectives;

    public PausePopupLayoutTests()
    {
        var owner = new SceneObject("PausePopup");
        // Kept inactive while its fields are filled in; activating it earlier would let it lay
        // itself out with missing references.
        owner.SetActive(false);
        _popup = owner.AddComponent<PausePopup>();
        _popup.LevelNumber = new SceneObject("LevelNumber").AddComponent<Text>();
        _popup.ObjectivesFrame = new SceneObject("ObjectivesFrame");
        _popup.RetryButton = new SceneObject("RetryButton");
        _popup.SurvivorLogo = new SceneObject("SurvivorLogo");
        // Four text slots against at most three objectives, so there is a spare slot that must
        // stay hidden.
        _objectives = Enumerable.Range(0, 4).Select(i => new SceneObject("Objective" + i).AddComponent<Text>()).ToArray();
        _popup.Objectives = _objectives;
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The level played is 7. A profile at level 7 counts it as a replay and shows all three
    /// objectives, while a profile at level 6 is on its first attempt and shows one.
    /// </summary>
    [Theory]
    [InlineData(7, 3)]
    [InlineData(6, 1)]
    public void A_replayed_level_shows_every_objective_and_a_first_attempt_only_the_first(int currentLevel, int shown)
    {
        FrontEndRun.CreateProfile(sendStats: false).currentLevel = currentLevel;
        LevelController level = FrontEndRun.CreateLevel(7, survivor: false);
        GiveObjectives(level, 3);

        OpenPopup();

        string[] expected = level.GetObjectiveStrings()!.Select(o => o.ToUpper(CultureInfo.CurrentCulture)).ToArray();
        // Compares all four slots in order: with shown = 1 the expected flags are true, false,
        // false, false.
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i < shown), _objectives.Select(t => t.Owner.ActiveSelf));
        Assert.Equal(expected.Take(shown), _objectives.Take(shown).Select(t => t.Value));
        Assert.Equal((true, true, false), (_popup.ObjectivesFrame!.ActiveSelf, _popup.RetryButton!.ActiveSelf, _popup.SurvivorLogo!.ActiveSelf));
        // Only the number at the end is checked, which leaves the wording before it free to
        // change.
        Assert.EndsWith(" 7", _popup.LevelNumber!.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void A_survivor_game_shows_the_logo_instead_of_the_objectives()
    {
        LevelController level = FrontEndRun.CreateLevel(7, survivor: true);
        GiveObjectives(level, 2);

        OpenPopup();

        Assert.All(_objectives, t => Assert.False(t.Owner.ActiveSelf));
        Assert.Equal((false, false, true), (_popup.ObjectivesFrame!.ActiveSelf, _popup.RetryButton!.ActiveSelf, _popup.SurvivorLogo!.ActiveSelf));
    }

    private static void GiveObjectives(LevelController level, int count)
    {
        LevelManager manager = level.selectedLevelManager!;
        Objectives[] objectives = Enumerable.Range(0, count).Select(i =>
        {
            Objectives objective = new SceneObject("Objective").AddComponent<Objectives>();
            // Ids run from 0 and targets from 10, so three objectives get targets 10, 11 and 12
            // and can be told apart.
            objective.objectiveID = i;
            objective.target = 10 + i;
            return objective;
        }).ToArray();
        manager.Setup(manager.LevelSetup!, objectives);
    }

    private void OpenPopup()
    {
        _popup.Owner.SetActive(true);
        _run.Host.Step();
    }
}
