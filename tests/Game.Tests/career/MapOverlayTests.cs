using Engine.Core;
using Engine.UI;

namespace Game.Tests.Career;

/// <summary>The survivor entry on the map, over a stand-in schedule of survivor events.</summary>
public sealed class MapOverlayTests
{
    private const int EventId = 7;

    private static string Running(int id) => SurvivorEventRun.Event(id, -100, 100_000);

    /// <summary>The navigation on the map screen, the overlay with both survivor screens and its two popups.</summary>
    private sealed class Overlay : IDisposable
    {
        public Overlay(params string[] events)
        {
            Run = new SurvivorEventRun(events);
            var navigationObject = new SceneObject("MenuNavigation");
            navigationObject.SetActive(false);
            Navigation = navigationObject.AddComponent<MenuNavigation>();
            Navigation.debugMenus = true;
            navigationObject.SetActive(true);
            Map = Screen("MapMenu", true);
            Navigation.homeMenu = Map;
            var owner = new SceneObject("Map Overlay");
            owner.SetActive(false);
            Subject = owner.AddComponent<MapOverlay>();
            (Subject.SurvivorTeamBidding, Subject.SurvivorLevelCard) = (Screen("Auction", false), Screen("Event Card", false));
            (Subject.SurvivorParts1, Subject.SurvivorParts2) = (Hidden("Parts 1"), Hidden("Parts 2"));
            (Subject.SurvivorUnlockPopup, Subject.SurvivorNotStarted) = (Hidden("Unlock"), Hidden("Not Started"));
            (Subject.SurvivorObject, Subject.SurvivorLive, Subject.MapObject) = (Hidden("Event Button"), Hidden("Live"), Hidden("Map Button"));
            Subject.SurvivorTimerText = new SceneObject("Timer").AddComponent<Text>();
            owner.SetActive(true);
            Navigation.mapOverlay = Subject;
            Run.Host.Step();
        }

        public SurvivorEventRun Run { get; }

        public MenuNavigation Navigation { get; }

        public MapOverlay Subject { get; }

        public SceneObject Map { get; }

        public UserSaveData Profile => Run.Profile;

        /// <summary>What is open: the active screen and every popup shown.</summary>
        public string Open() => string.Join("+", new[] { Navigation.FindCurrentlyActiveMenu()?.Name }
            .Concat(new[] { Subject.SurvivorUnlockPopup, Subject.SurvivorNotStarted }.Where(p => p!.ActiveSelf).Select(p => p!.Name)));

        public void Dispose()
        {
            SceneObject.DestroyImmediate(Navigation.Owner);
            Run.Dispose();
        }

        private static SceneObject Hidden(string name)
        {
            var o = new SceneObject(name);
            o.SetActive(false);
            return o;
        }

        private static SceneObject Screen(string name, bool active)
        {
            var o = new SceneObject(name) { Tag = "Menu" };
            o.SetActive(active);
            return o;
        }
    }

    [Theory]
    // With no event running, a side signed in an earlier event is cleared and the not-started popup shows.
    [InlineData(false, true, EventId, true, true, "MapMenu+Not Started")]
    // The side signed for the running event goes straight to the event card.
    [InlineData(true, true, EventId, true, false, "Event Card")]
    // A side from an older event is cleared, so the new event starts at the auction.
    [InlineData(true, true, EventId - 1, true, true, "Auction")]
    [InlineData(true, false, 0, true, false, "Auction")]
    // Until it is unlocked the event only offers its unlock.
    [InlineData(true, false, 0, false, false, "MapMenu+Unlock")]
    public void The_event_button_clears_an_old_side_then_opens_what_the_event_allows(bool running, bool signed, int signedEvent, bool unlocked, bool cleared, string opened)
    {
        using var overlay = running ? new Overlay(Running(EventId)) : new Overlay();
        UserSaveData profile = overlay.Profile;
        (profile.SurvivorTeamIDSetup, profile.SurvivorEventID, profile.SurvivorFixtureIndex, profile.SurvivorUnlocked) = (signed, signedEvent, signed ? 3 : 0, unlocked);

        overlay.Subject.OnSurvivorPressed();

        Assert.Equal(cleared, signed && !profile.SurvivorTeamIDSetup && profile.SurvivorFixtureIndex == 0);
        Assert.Equal(opened, overlay.Open());
        Assert.Equal(running && unlocked, overlay.Subject.SurvivorPartActive);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(false, false, false)]
    public void The_event_button_shows_while_an_event_runs_or_is_coming_with_its_live_badge_only_while_it_runs(bool running, bool coming, bool live)
    {
        string[] events = [.. (running ? [Running(EventId)] : Array.Empty<string>()), .. (coming ? [SurvivorEventRun.Event(EventId + 1, 50_000, 90_000)] : Array.Empty<string>())];
        using var overlay = new Overlay(events);

        overlay.Run.Host.Step();

        Assert.Equal((running || coming, live), (overlay.Subject.SurvivorObject!.ActiveSelf, overlay.Subject.SurvivorLive!.ActiveSelf));
        Assert.Equal(running || coming, overlay.Subject.SurvivorTimerText!.Value.Length > 0);
    }

    [Fact]
    public void The_back_key_on_a_survivor_screen_returns_to_the_map()
    {
        using var overlay = new Overlay(Running(EventId));
        overlay.Profile.SurvivorUnlocked = true;
        overlay.Subject.OnSurvivorPressed();
        overlay.Run.Host.Step();
        bool mapButtonOnAuction = overlay.Subject.MapObject!.ActiveSelf;

        overlay.Navigation.OnBackPressed();

        Assert.True(mapButtonOnAuction);
        Assert.Equal(("MapMenu", false), (overlay.Open(), overlay.Subject.SurvivorPartActive));
    }

    [Theory]
    // The player's own event is current: the survivor part follows and the menu canvas is left alone.
    [InlineData(EventId, true, true, true)]
    [InlineData(EventId, false, false, true)]
    // Another event: the menu canvas follows, the survivor part going first when it is hidden.
    [InlineData(EventId + 1, true, false, true)]
    [InlineData(EventId + 1, false, false, false)]
    public void The_survivor_view_of_the_menu_layer_shows_the_survivor_part_only_for_the_player_s_current_event(int playersEvent, bool show, bool partShown, bool canvasShown)
    {
        using var overlay = new Overlay(Running(EventId));
        overlay.Navigation.menuCanvas = new SceneObject("Menu Canvas").AddComponent<Canvas>();
        overlay.Profile.SurvivorEventID = playersEvent;
        overlay.Subject.SurvivorParts1!.SetActive(!show);

        overlay.Navigation.ShowMenu(show, true);

        Assert.Equal((partShown, canvasShown), (overlay.Subject.SurvivorPartActive, overlay.Navigation.menuCanvas.Owner.ActiveSelf));
    }
}
