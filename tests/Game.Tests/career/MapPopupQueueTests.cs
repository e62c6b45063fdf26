/*
 * Tests the queue of popups that GameController.UpdateMapDisplay works through when the map is
 * shown. The constructor builds a controller whose popups are plain hidden objects, also
 * registered by name in _popups. A test queues popups through the controller's flags and checks,
 * calls UpdateMapDisplay once per run, and uses TakeShown to read and close what opened. The back
 * stack and the log come from the shared FrontEndRun.
 */
using Engine.Core;
using Engine.UI;
using Game.Tests.Engagement;
using Game.Tests.Frontend;
using Kessum.Testing;

namespace Game.Tests.Career;

public sealed class MapPopupQueueTests : IDisposable
{
    private readonly FrontEndRun _run = new();
    private readonly UserSaveData _profile = FrontEndRun.CreateProfile(sendStats: false);
    private readonly GameController _controller;
    private readonly Dictionary<string, SceneObject> _popups = new();

    public MapPopupQueueTests()
    {
        _profile.Load();
        _controller = Inactive<GameController>("GameController", controller =>
        {
            controller.ContractPopupAmateurDomestic = Popup("Club contract");
            controller.ContractPopupInternational = Popup("International contract");
            controller.BatHireExpiredPopup = Popup("Bat hire expired");
            controller.StorePopup = Popup("Store");
            controller.NewBatPopup = Popup("New bat");
            controller.OffersScript = Popup("Level offer").AddComponent<LimitedTimeOfferPopup>();
            // First shown from level 1, this offer turns up as "Level offer" in the results
            // although the tests do not queue it themselves.
            controller.OffersScript.Offers = [new LimitedTimeOffer { OfferName = "Long Handle", LevelFirstShown = 1 }];
            controller.MapMenuObject = new SceneObject("MapMenu").AddComponent<MapMenu>();
            controller.StarDisplay = new SceneObject("Stars").AddComponent<Text>();
        });
        _run.Host.Step();
        _run.Navigation.ShowPopup(true);
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Each_run_of_the_queue_shows_one_popup_in_the_fixed_order_until_none_is_left()
    {
        _profile.currentLevel = 100;
        // The popups are queued out of their showing order, international before club and new bat
        // before store, so the expected list proves that the order is the queue's own and not that
        // of the requests.
        _controller.CheckInternationalClubSelection();
        _controller.CheckAmateurClubSelection();
        _controller.ShowNewBatPopup = true;
        _controller.ShowStorePopup = true;
        _controller.ShowBatHireExpiredPopup = true;

        var shown = new List<string>();
        // Six popups are waiting, so the seventh run must show nothing.
        for (int run = 0; run < 7; run++)
        {
            _controller.UpdateMapDisplay();
            shown.Add(string.Join("+", TakeShown()));
        }

        Assert.Equal(["Club contract", "International contract", "Level offer", "Bat hire expired", "Store", "New bat", ""], shown);
    }

    [Fact]
    public void The_contract_popups_stay_off_the_back_stack_and_the_others_go_on_it()
    {
        _profile.currentLevel = 4;
        _controller.CheckAmateurClubSelection();
        _controller.ShowStorePopup = true;

        _controller.UpdateMapDisplay();
        // Counted after the first run, which shows the club contract, before the next two runs put
        // their popups on the stack.
        int afterContract = _run.Navigation.PopupStack.Count;
        _controller.UpdateMapDisplay();
        _controller.UpdateMapDisplay();

        Assert.Equal(0, afterContract);
        // Nothing is closed between these runs, so both popups are still on the stack, listed with
        // the earlier one first.
        Assert.Equal(["Level offer", "Store"], _run.Navigation.PopupStack.Select(p => p.Name));
    }

    [Fact]
    public void A_queued_interstitial_with_no_advert_left_lets_the_same_run_go_on_to_the_next_popup()
    {
        LoadedAdProvider provider = Inactive<LoadedAdProvider>("Adverts", p =>
        {
            p.Owner.AddComponent<AdvertisementPlacement>().PlacementName = AdvertisementController.kInterstitialAdIdentifier;
            p.Owner.AddComponent<AdvertisementController>();
        });
        KessumTestApi.SetReachability(true, false);
        // The advert is loaded while the interstitial is requested and gone before the queue runs.
        // The run must then drop the queued advert and still show the level offer, not end
        // empty-handed.
        provider.InterstitialLoaded = true;
        _controller.ShowInterstitialIfRequired();
        provider.InterstitialLoaded = false;

        _controller.UpdateMapDisplay();

        Assert.False(_controller.IsAdvertQueued);
        Assert.Equal(["Level offer"], TakeShown());
    }

    [Fact]
    public void A_queued_popup_the_scene_lacks_stays_queued_is_logged_once_and_lets_the_next_one_show()
    {
        // With its object missing, the store popup cannot open. Its flag stays set through all
        // three runs, yet the new bat popup behind it still shows and the log gets a single line
        // about it.
        _controller.StorePopup = null;
        _controller.ShowStorePopup = true;
        _controller.ShowNewBatPopup = true;

        var shown = new List<string>();
        for (int run = 0; run < 3; run++)
        {
            _controller.UpdateMapDisplay();
            shown.Add(string.Join("+", TakeShown()));
        }

        Assert.Equal(["Level offer", "New bat", ""], shown);
        Assert.True(_controller.ShowStorePopup);
        Assert.Single(_run.LogLines, line => line.Contains("StorePopup is queued", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_run_re_centres_the_map_and_redraws_the_star_total()
    {
        // Two won objectives on level 3 make a total of 2, which must still read 2 after the
        // second run and not add up to 4.
        _profile.currentStarCount[3] = new Dictionary<int, bool> { [1] = true, [2] = true };
        // Cleared first, so that finding it true afterwards shows that UpdateMapDisplay set it.
        _controller.MapMenuObject!.updateMapScroll = false;

        _controller.UpdateMapDisplay();
        _controller.UpdateMapDisplay();

        Assert.True(_controller.MapMenuObject.updateMapScroll);
        Assert.Equal("2", _controller.StarDisplay!.Value);
    }

    /// <summary>
    /// Adds the component to an inactive object and activates it after setUp, so the fields are
    /// filled in before the component becomes active. Activating earlier would let it start without
    /// its popups.
    /// </summary>
    private static T Inactive<T>(string name, Action<T> setUp)
        where T : Component, new()
    {
        var owner = new SceneObject(name);
        owner.SetActive(false);
        T component = owner.AddComponent<T>();
        setUp(component);
        owner.SetActive(true);
        return component;
    }

    private SceneObject Popup(string name)
    {
        var popup = new SceneObject(name);
        // Starts closed, so a popup found active was opened by a run of the queue.
        popup.SetActive(false);
        _popups[name] = popup;
        return popup;
    }

    /// <summary>The popups open now, each closed again so that the next run's is seen alone.</summary>
    private List<string> TakeShown()
    {
        // The list must be built before the loop below closes the popups; a lazy query would be
        // evaluated afterwards and come out empty.
        List<string> open = _popups.Values.Where(p => p.ActiveSelf).Select(p => p.Name).ToList();
        foreach (SceneObject popup in _popups.Values)
        {
            popup.SetActive(false);
        }

        return open;
    }
}
