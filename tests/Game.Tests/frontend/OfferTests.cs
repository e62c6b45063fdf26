/*
 * Checks when limited offers are due, both those tied to levels and those that run in real time.
 * Level offers are searched in array order by LimitedTimeOfferPopup and compared with the
 * profile's progress; real-time offers keep their seen and expired state in the profile under
 * their id. The offers are handed no profile, so LoadedProfile or a MenuRun must have made one
 * before they are asked.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Tests.Frontend;

public class OfferTests
{
    /// <summary>
    /// An offer is due when its level is the one after the level reached: 8 reached gives 9, so
    /// Second; 4 gives 5, so First; 6 gives 7, which neither has.
    /// </summary>
    [Theory]
    [InlineData(8, "Second")]
    [InlineData(4, "First")]
    [InlineData(6, null)]
    public void The_level_offer_due_is_the_first_whose_level_comes_next(int reached, string? expected)
    {
        using var run = new ShellEconomyRun();
        UserSaveData profile = LoadedProfile(reached);
        LimitedTimeOfferPopup popup = Popup(Offer("First", 5), Offer("Second", 9));

        bool due = popup.ShowLimitedOffer();

        Assert.Equal(expected is not null, due);
        Assert.Equal(expected, popup.GetOfferToShow()?.OfferName);
    }

    [Fact]
    public void A_repeat_on_levels_offer_past_its_last_level_ends_the_search_before_a_later_offer_that_is_due()
    {
        using var run = new ShellEconomyRun();
        UserSaveData profile = LoadedProfile(8);
        // Seen at level 3 and shown up to level 8, while level 9 comes next: the repeater has run
        // out. Second is due at 9, yet the search stops at the repeater, so the order of the array
        // matters.
        profile.OfferSaveLastSeen("Repeater", 3);
        LimitedTimeOffer repeater = Offer("Repeater", 3);
        (repeater.RepeatOnLevels, repeater.LevelLastShown) = (true, 8);
        LimitedTimeOfferPopup popup = Popup(repeater, Offer("Second", 9));

        Assert.False(popup.ShowLimitedOffer());
    }

    [Theory]
    [InlineData(LimitedTimeOffer.RepeatConditions.Always, false, true)]
    [InlineData(LimitedTimeOffer.RepeatConditions.OnlyIfBought, false, false)]
    [InlineData(LimitedTimeOffer.RepeatConditions.OnlyIfBought, true, true)]
    public void A_repeat_on_levels_offer_comes_back_as_its_condition_allows(LimitedTimeOffer.RepeatConditions condition, bool bought, bool due)
    {
        using var run = new ShellEconomyRun();
        UserSaveData profile = LoadedProfile(10);
        profile.OfferSaveLastSeen("Repeater", 6);
        if (bought)
        {
            profile.OfferSaveWasBought("Repeater");
        }

        // Last seen at 6 with a frequency of 5, it is due again at 11, the level after the 10
        // reached and within its last level of 20. The spacing thus fits in all rows, and the
        // condition alone decides.
        LimitedTimeOffer repeater = Offer("Repeater", 6);
        (repeater.RepeatOnLevels, repeater.LevelLastShown, repeater.RepeatFrequency, repeater.RepeatCondition) = (true, 20, 5, condition);

        Assert.Equal(due, Popup(repeater).ShowLimitedOffer());
    }

    [Fact]
    public void The_next_active_offer_skips_one_seen_and_run_out_for_one_never_seen()
    {
        using var run = new ShellEconomyRun();
        UserSaveData profile = LoadedProfile(0);
        profile.SetRealTimeOfferSeen("PackA", 1);
        // Being seen is not enough to be passed over; the expired mark is what takes PackA out, so
        // the index moves on to 1.
        profile.SetRealTimeOfferExpired("PackA");
        StarterPackOfferPopup popup = new SceneObject("Starter Pack").AddComponent<StarterPackOfferPopup>();
        popup.Offer = [new LimitedRealTimeOffer { OfferId = "PackA" }, new LimitedRealTimeOffer { OfferId = "PackB" }];

        popup.UpdateNextActiveOffer();

        Assert.Equal(("PackB", 1), (popup.NextActiveOffer?.OfferId, popup.ActiveOfferIndex));
    }

    [Fact]
    public void A_running_offer_shows_its_button_until_its_time_is_up_and_is_then_marked_expired()
    {
        using var run = new ShellEconomyRun();
        UserSaveData profile = LoadedProfile(0);
        profile.SetRealTimeOfferSeen("Running", 1);
        profile.SetRealTimeOfferSeen("Over", 2);
        var running = new LimitedRealTimeOffer { OfferId = "Running", DefaultOfferDuration = 86400 };
        // A duration of 0 is used up the moment the offer is seen, so no waiting is needed.
        var over = new LimitedRealTimeOffer { OfferId = "Over", DefaultOfferDuration = 0 };

        Assert.True(running.ShouldShowButton());
        // 86400 s are a full day; the two seconds of slack allow for time passing during the test.
        Assert.InRange(running.GetTimeRemaining(), 86398, 86400);
        // Asking for the button is also what marks a finished offer as expired, so this line must
        // precede the check on the profile.
        Assert.False(over.ShouldShowButton());
        Assert.False(profile.IsRealTimeOfferActive("Over"));
        Assert.Equal(0, over.GetTimeRemaining());
    }

    [Fact]
    public void The_map_s_offer_button_counts_down_in_hours_minutes_and_seconds_without_the_days()
    {
        using var run = new MenuRun();
        run.Tap();
        GameController controller = MenuRun.Controller;
        MenuRun.Profile.SetRealTimeOfferSeen("Pack", 1);
        StarterPackOfferPopup popup = new SceneObject("Starter Pack").AddComponent<StarterPackOfferPopup>();
        // 93784 s are 1 day (86400), 2 hours (7200), 3 minutes (180) and 4 seconds. The timer
        // drops the day and starts at 02:03:04.
        popup.Offer = [new LimitedRealTimeOffer { OfferId = "Pack", DefaultOfferDuration = 93784 }];
        controller.StarterPackOfferPopup = popup;
        controller.StarterPackOfferObject = new SceneObject("Offer Button");
        // Hidden at first, so that the wait below ends only when the controller itself has shown
        // it.
        controller.StarterPackOfferObject.SetActive(false);
        controller.StarterPackOfferTimerText = new SceneObject("Offer Timer").AddComponent<Text>();

        Assert.True(run.StepUntil(() => controller.StarterPackOfferObject.ActiveSelf, 60));
        // The last digit is left open, because the countdown may have moved from 04 towards 00 by
        // now.
        Assert.StartsWith("02:03:0", controller.StarterPackOfferTimerText.Value, StringComparison.Ordinal);
    }

    private static UserSaveData LoadedProfile(int reached)
    {
        UserSaveData profile = new SceneObject("UserSaveData").AddComponent<UserSaveData>();
        profile.Load();
        // Set after Load, so that loading cannot replace the level the test asks for.
        profile.currentLevel = reached;
        return profile;
    }

    private static LimitedTimeOffer Offer(string name, int firstShown) => new() { OfferName = name, LevelFirstShown = firstShown };

    /// <summary>
    /// Keeps the offers in the order given, which is the order of the search.
    /// </summary>
    private static LimitedTimeOfferPopup Popup(params LimitedTimeOffer[] offers)
    {
        LimitedTimeOfferPopup popup = new SceneObject("Offer").AddComponent<LimitedTimeOfferPopup>();
        popup.Offers = offers;
        return popup;
    }
}
