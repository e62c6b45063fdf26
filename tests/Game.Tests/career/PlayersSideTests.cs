/*
 * Walks through the levels on the map and compares the side PlayersSide.For gives the HUD with the
 * side LevelController picked for the intro. Pressing a level's card makes LevelController choose
 * its setup and player, so the card must be pressed before either is read.
 */
using Game.Tests.Frontend;

namespace Game.Tests.Career;

/// <summary>The side the HUD and the result page name, by match type, against the side the ticket and intro name.</summary>
public sealed class PlayersSideTests : IDisposable
{
    private readonly MenuRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void On_every_level_the_hud_names_the_side_the_intro_names()
    {
        _run.Tap();
        _run.Host.Step();
        MenuRun.Profile.currentLevel = 111;
        DebugSides.SignFor(MenuRun.Profile, TeamController.instance!, MenuRun.Controller);

        // Mismatches are collected rather than asserted one by one, so a failure names each level
        // that disagrees.
        var disagreements = new List<string>();
        int levels = MenuRun.Controller.MapMenuObject!.mapsOrdered.Sum(page => page.levels.Length);
        for (int level = 1; level <= levels; level++)
        {
            LevelController.instance!.LevelButtonPressed(_run.Card(level));
            LevelSetup setup = LevelController.instance.selectedLevelManager!.LevelSetup!;
            TeamConfiguration? hud = PlayersSide.For(setup.matchType, level, MenuRun.Profile, TeamController.instance!);
            if (hud != LevelController.instance.player)
            {
                disagreements.Add($"level {level} ({setup.matchType}): intro {LevelController.instance.player?.Name}, HUD {hud?.Name}");
            }

            // Closes what the card opened, so the next card is pressed from the bare map.
            MenuRun.Navigation.PopupHideAll();
        }

        Assert.Empty(disagreements);
    }
}
