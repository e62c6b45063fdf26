using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Tests.Frontend;
using Game.Tests.Match;

namespace Game.Tests.Career;

/// <summary>The career's loop through the real menu and match scenes: the map, a level opened from its card and won, and the map again, also after a restart.</summary>
public sealed class MapRoadTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("map-road-tests-").FullName;

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [Fact]
    public void Level_1_opened_from_the_map_and_won_shows_its_stars_and_opens_level_2_also_after_a_restart()
    {
        using (var run = new MenuRun(dataDir: _dataDir))
        {
            run.Tap();
            run.Host.Step();
            MapMenu map = MenuRun.Controller.MapMenuObject!;
            Assert.Equal("NLL", Cards(map, 3));

            Press(run.Card(2));
            Assert.False(run.Popup("Ticket Popup").ActiveSelf);
            Press(run.Card(1));
            Assert.True(run.Popup("Ticket Popup").ActiveSelf);
            Press(run.Popup("Ticket Popup").SelfAndDescendants().First(o => o.Name == "PLAY").GetComponent<Button>()!);

            WinWithTwos(run);
            Press(GameManager.Instance!.GameOverDisplay!.Owner.SelfAndDescendants().First(o => o.Name == "Continue").GetComponent<Button>()!);
            Assert.True(run.Host.StepUntil(() => GameManager.Instance is null && run.Shows(MenuRun.Navigation.menuCanvas), 600));
            run.Host.Step();

            Assert.True(map.Owner.ActiveInHierarchy);
            Assert.Equal(("DNL", "100"), (Cards(map, 3), Stars(run.Card(1))));
            Assert.Equal(1, MenuRun.Profile.currentLevel);
        }

        using (var again = new MenuRun(dataDir: _dataDir))
        {
            again.Tap();
            again.Host.Step();

            Assert.Equal(("DNL", "100"), (Cards(MenuRun.Controller.MapMenuObject!, 3), Stars(again.Card(1))));
        }
    }

    /// <summary>Taps a button as a player would: only an open, active one answers.</summary>
    private static void Press(Component target)
    {
        Button button = target as Button ?? target.GetComponent<Button>()!;
        button.OnPointerClick(new PointerEvent(0, Vector2.Zero, Vector2.Zero, button.Owner.GetComponentInParent<Canvas>(includeInactive: true)!));
    }

    /// <summary>Level 1 needs six runs in its over: each delivery passes the bat and is fielded for two, until the result shows.</summary>
    internal static void WinWithTwos(MenuRun run)
    {
        Assert.True(run.Host.StepUntil(() => GameManager.Instance is { GameOverDisplay: not null }, 300));
        NoTutorial.Remove();
        GameManager hub = GameManager.Instance!;
        GameStateManager states = hub.GameStateManager!;

        // Neither the stumps nor the batsmen's bodies take a delivery, so every ball is the batter's to score from.
        foreach (Wicket? wicket in hub.WicketManager!.Wickets)
        {
            wicket!.GetComponent<Engine.Physics.Collider>()!.Enabled = false;
        }

        foreach (BatsmanAnimator? batsman in new[] { hub.BatterManager!.BatsmanAnimator, hub.BatterManager.SecondBatsmanAnimator })
        {
            foreach (BatsmanCollisionHandler volume in batsman!.Owner.GetComponentsInChildren<BatsmanCollisionHandler>())
            {
                volume.GetComponent<Engine.Physics.Collider>()!.Enabled = false;
            }
        }

        for (int ball = 0; ball < 6 && !hub.GameOverDisplay!.Owner.ActiveSelf; ball++)
        {
            Assert.True(run.Host.StepUntil(() => hub.GameOverDisplay!.Owner.ActiveSelf || states.StateCurrent == GameConstants.State.PostBowl, 1800), $"{ball} {states.StateCurrent} {hub.BallManager!.StateCurrent} {hub.GetTotalScore()}");
            if (hub.GameOverDisplay!.Owner.ActiveSelf)
            {
                break;
            }

            hub.BallManager!.SetState(BallConstants.State.HeldByFielder);
            hub.ScreenTransitionManager!.SetNumberOfRuns(2);
            hub.ScreenTransitionManager.Begin(ScreenTransitionConstants.Type.XRuns);
            Assert.True(run.Host.StepUntil(() => states.StateCurrent != GameConstants.State.PostBowl, 600));
        }

        Assert.True(run.Host.StepUntil(() => hub.GameOverDisplay!.Owner.ActiveSelf, 1200));
        Assert.True(LevelController.instance!.UserCompletedLevel);
    }

    /// <summary>A letter per card of season 1's first cards: L locked, N the next to play, D played.</summary>
    private static string Cards(MapMenu map, int count)
    {
        MapLevelData page = map.mapsOrdered[0];
        return string.Concat(page.levels.Take(count).Select(card =>
        {
            Image marker = (Image)card!.button!.TargetGraphic!;
            return marker.Sprite == page.mapMarkerNotDone ? 'L' : marker.Sprite == page.mapMarkerCurrent ? 'N' : marker.Sprite == page.mapMarkerDone ? 'D' : '?';
        }));
    }

    private static string Stars(LevelCardData card) =>
        string.Concat(card.starImages.Where(star => star!.Owner.ActiveSelf).Select(star => star!.Sprite == card.seasonData!.starLeftFull ? '1' : '0'));
}
