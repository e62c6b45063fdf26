/*
 * Checks the offer to rewind and replay the ball after the batter is out: its countdown, the ways
 * to pay for it and what happens when paying fails. Most tests build a RewindMatch, reach the
 * offer through OutAfterTwoRuns, tap a button and step the match on. A granted rewind ends in the
 * Bowl state with the score kept, and an offer that runs out ends in LevelComplete with the result
 * shown. Time.TimeScale is 0 during the offer, so StepSeconds has to move it on in real time.
 * Adverts and the profile must be set up before the batter is out, because the offer picks its
 * buttons when it appears.
 */
using Engine.Core;
using Game.Tests.Match;

namespace Game.Tests.Frontend;

public sealed class ReplayBowlMenuTests
{
    /// <summary>Three runs to make: two on the board reach the rewind threshold without winning.</summary>
    private static readonly MatchLevel Chase = new(Overs: 1, LevelNumber: 3, TargetRuns: 3);

    /// <summary>
    /// The same chase on level 1, for the free rewind.
    /// </summary>
    private static readonly MatchLevel FirstLevelChase = Chase with { LevelNumber = 1 };

    /// <summary>
    /// Gathers the three ball and over counters into one tuple, so a single comparison shows
    /// whether a rewind restored them all.
    /// </summary>
    private static (int Ball, int Bowled, int Overs) Counters(RewindMatch match) =>
        (match.States.BowlsCurrent, match.States.BowlsCumulative, match.States.OversCurrent);

    /// <summary>Plays two runs, then the batter is bowled with the rewind threshold reached.</summary>
    private static void OutAfterTwoRuns(RewindMatch match)
    {
        match.Play();
        // Two of the three target runs: one fewer than wins the level, so the dismissal leads to
        // the offer and not to a won match.
        match.Scene.PlayBall(2);
        match.Dismiss();
        Assert.Equal(GameConstants.State.ReplayBowlMenu, match.State);
        // Gives the offer a frame to fill in its display before a test reads it.
        match.Scene.Host.Step();
    }

    [Theory]
    [InlineData(5)]
    [InlineData(2)]
    public void The_offer_freezes_the_game_and_ends_the_level_once_its_seconds_of_real_time_have_run(int duration)
    {
        using var match = new RewindMatch(Chase, rewindDuration: duration);
        OutAfterTwoRuns(match);
        // Game time must not move during the offer, so it is noted here and compared after the
        // countdown has nearly run out.
        double gameTime = Time.GameTime;

        // Stops a quarter of a second short. The slider shows the share of time left: 0.25 / 5 =
        // 0.05 for five seconds and 0.25 / 2 = 0.125 for two, both inside the range checked below.
        match.StepSeconds(duration - 0.25);
        Assert.Equal((GameConstants.State.ReplayBowlMenu, 0f, gameTime), (match.State, Time.TimeScale, Time.GameTime));
        Assert.InRange(match.Offer.TimerSlider!.Value, 0.2f / duration, 0.3f / duration);
        Assert.False(match.ResultShown);

        // Passes the end by a quarter of a second, so the result does not hang on the exact frame.
        match.StepSeconds(0.5);
        Assert.Equal((GameConstants.State.LevelComplete, 1f, 0f), (match.State, Time.TimeScale, match.Offer.TimerSlider.Value));
        Assert.False(match.Offer.Owner.ActiveSelf);
        Assert.True(match.ResultShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rewind_bought_with_cash_bowls_the_same_ball_again_with_the_batting_pair_as_it_was(bool shippedEconomy)
    {
        using var match = new RewindMatch(Chase, shippedEconomy: shippedEconomy);
        match.Play();
        match.Scene.PlayBall(2);
        // The counters and the strike are noted after the second ball is released and before the
        // dismissal, since this is the ball the rewind must bring back.
        match.Scene.WaitForRelease();
        var counters = Counters(match);
        bool heroOnStrike = match.Scene.Hub.IsHeroOnStrike;
        match.Dismiss();
        match.Scene.Host.Step();
        Assert.Equal(("50", true, false, false), (match.Offer.IAPCost!.Value, match.Offer.RewindCostObject!.ActiveSelf, match.Offer.RewindFreeObject!.ActiveSelf, match.Offer.RewindCardObject!.ActiveSelf));

        match.Tap(match.Offer, "RewindButton");
        // The price is taken from the 500 cash, and the bought item is used up at once instead of
        // staying in the inventory.
        Assert.Equal((500 - RewindMatch.RewindPrice, false), (RewindMatch.Cash.Balance, RewindMatch.Root.HasItem("Rewind")));
        Assert.Equal((1f, false, true), (Time.TimeScale, match.Offer.Owner.ActiveSelf, match.Scene.Hub.HudDisplay!.HudContainer!.ActiveSelf));

        // The rewind plays out over many frames, so the test steps until bowling starts again,
        // with 600 as the limit.
        Assert.True(match.Scene.Host.StepUntil(() => match.State == GameConstants.State.Bowl, 600));
        Assert.Equal(counters, Counters(match));
        Assert.Equal((2, heroOnStrike), (match.Scene.Hub.GetTotalScore(), match.Scene.Hub.IsHeroOnStrike));
        // Both opening batters must be not out again, which shows that the dismissal was undone in
        // their statistics too.
        Assert.All([0, 1], i => Assert.Equal(ScoreConstants.DismissalType.NotOut, match.Scene.Hub.BattingTeam.GetPlayer(i)!.BattingStats.DismissalType));
    }

    [Fact]
    public void On_the_first_career_level_the_rewind_is_free_and_neither_a_purchase_nor_an_advert_is_offered()
    {
        using var match = new RewindMatch(FirstLevelChase);
        // Both conditions of the free rewind are set: the match is on level 1 and the profile is
        // still at level 0.
        match.CreateProfile(currentLevel: 0);
        // An advert provider is present, so the hidden advert button is due to the free rewind and
        // not to a lack of adverts.
        RewindMatch.CreateAdverts<StalledAdProvider>();
        OutAfterTwoRuns(match);

        Assert.True(match.Offer.IsFreeRewind);
        Assert.Equal((true, false, false), (match.Offer.RewindFreeObject!.ActiveSelf, match.Offer.RewindCostObject!.ActiveSelf, match.Offer.RewindCardObject!.ActiveSelf));
        Assert.Equal((true, false), (match.Offer.RewindButton!.Owner.ActiveSelf, match.Offer.RewindAdvertButton!.Owner.ActiveSelf));

        match.Tap(match.Offer, "RewindButton");
        Assert.True(match.Scene.Host.StepUntil(() => match.State == GameConstants.State.Bowl, 600));
        // The full 500 cash is still there and no rewind item is left over, so nothing was
        // charged.
        Assert.Equal((500, false), (RewindMatch.Cash.Balance, RewindMatch.Root.HasItem("Rewind")));
    }

    [Fact]
    public void With_rewind_cards_the_rewind_takes_a_card_not_cash_and_no_advert_is_offered()
    {
        using var match = new RewindMatch(Chase, rewindCards: 2);
        match.CreateProfile(currentLevel: 3);
        // As with the free rewind, a provider is set up so that the cards are what keeps the
        // advert button away.
        RewindMatch.CreateAdverts<StalledAdProvider>();
        OutAfterTwoRuns(match);

        Assert.True(match.Offer.UsesRewindCards);
        Assert.Equal("1", match.Offer.CardButtonCost!.Value);
        Assert.Equal((true, false, false), (match.Offer.RewindCardObject!.ActiveSelf, match.Offer.RewindCostObject!.ActiveSelf, match.Offer.RewindFreeObject!.ActiveSelf));
        Assert.Equal((true, false), (match.Offer.RewindButton!.Owner.ActiveSelf, match.Offer.RewindAdvertButton!.Owner.ActiveSelf));

        match.Tap(match.Offer, "RewindButton");
        Assert.True(match.Scene.Host.StepUntil(() => match.State == GameConstants.State.Bowl, 600));
        // One of the two cards is spent, the cash is untouched, and the item that the cards pay
        // for is not left in the inventory.
        Assert.Equal((1, 500, false), (RewindMatch.RewindCards.Balance, RewindMatch.Cash.Balance, RewindMatch.Root.HasItem("RewindWithRewinds")));
    }

    /// <summary>
    /// Two ways for the purchase to fail: 10 cash is below the price of 50, and in the second case
    /// the cash is enough but the rewind items are missing.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(500, false)]
    public void A_rewind_that_cannot_be_bought_pauses_the_offer_behind_the_cash_popup_whose_close_restarts_it_in_full(int cash, bool withRewindItems)
    {
        using var match = new RewindMatch(Chase, cash: cash, withRewindItems: withRewindItems);
        OutAfterTwoRuns(match);
        // Uses up two of the five seconds, so a countdown that merely resumed later would have
        // about three left and not five.
        match.StepSeconds(2);

        match.Tap(match.Offer, "RewindButton");
        Assert.Equal((true, true, 0f), (match.CashPopup.ActiveSelf, match.Offer.IsCountdownPaused, Time.TimeScale));
        Assert.Equal([match.CashPopup], match.Navigation.PopupStack);
        // Longer than the whole offer, so the level would have ended here if the countdown were
        // not paused.
        match.StepSeconds(8);
        Assert.Equal((GameConstants.State.ReplayBowlMenu, cash), (match.State, RewindMatch.Cash.Balance));

        match.Navigation.PopupNavigateBack();
        // One frame for the offer to notice that the popup has closed. That frame may already take
        // a little off the time, hence the range below.
        match.Scene.Host.Step();
        Assert.False(match.Offer.IsCountdownPaused);
        Assert.InRange(match.Offer.TimeLeft, 4.9f, 5.01f);
        match.StepSeconds(4.75);
        Assert.Equal(GameConstants.State.ReplayBowlMenu, match.State);
        match.StepSeconds(0.5);
        Assert.Equal((GameConstants.State.LevelComplete, false), (match.State, RewindMatch.Root.HasItem("Rewind")));
        Assert.True(match.ResultShown);
    }

    /// <summary>
    /// The tap takes the level number from the allowance and stops at zero: 5 - 3 leaves 2, while 5
    /// - 7 leaves 0. In the last case two are given back, so 5 - 3 + 2 leaves 4.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 5, 2)]
    [InlineData(7, 5, 5, 0)]
    [InlineData(1, 1, 5, 0)]
    [InlineData(3, 5, 40, 4)] // a daily allowance of 40 gives two of them back at the tap
    public void A_rewind_advert_watched_to_the_end_replays_the_ball_and_its_tap_takes_the_level_from_the_saved_allowance(int level, int allowance, int dailyAllowance, int left)
    {
        using var match = new RewindMatch(Chase);
        match.Scene.Controller!.MaxRewindAds = dailyAllowance;
        UserSaveData profile = match.CreateProfile(level, allowance);
        // Marks the place in the reports from which this test counts, so reports of an earlier
        // game are not mistaken for its own.
        int mark = FrontEndRun.CloseEarlierGame();
        RewindMatch.CreateAdverts(OfflineAdverts(OfflineAdMediationMode.AutoComplete));
        OutAfterTwoRuns(match);
        // The advert takes the place of the purchase: its button is shown, the buy button is
        // hidden, and the free label replaces the price.
        Assert.Equal((true, false, true, false), (match.Offer.RewindAdvertButton!.Owner.ActiveSelf, match.Offer.RewindButton!.Owner.ActiveSelf, match.Offer.RewindFreeObject!.ActiveSelf, match.Offer.RewindCostObject!.ActiveSelf));

        match.Tap(match.Offer, "RewindAdvertButton");
        // The allowance is charged at the tap, before the advert has been watched.
        Assert.Equal((true, left), (match.Offer.IsCountdownPaused, profile.RewindAdsAvailable));
        // The advert lasts two seconds, so after one and a half the reward must not have been
        // given yet.
        match.StepSeconds(1.5);
        Assert.Equal(GameConstants.State.ReplayBowlMenu, match.State);

        Assert.True(match.Scene.Host.StepUntil(() => match.State == GameConstants.State.Bowl, 600));
        Assert.Equal((500, 2), (RewindMatch.Cash.Balance, match.Scene.Hub.GetTotalScore()));
        Assert.Single(FrontEndRun.ReportsSince(mark), r => r == $"rewindrewardedadwatched(500, {level}, {RewindMatch.Energy.Balance}, ReplayBowlMenu)");
    }

    /// <summary>
    /// The first case uses the offline SDK and closes its advert early. The other two use the
    /// stalled provider: one still reports an advert as loaded but does not play it, the other
    /// loses its advert before the tap.
    /// </summary>
    [Theory]
    [InlineData("closed before its end")]
    [InlineData("never started")]
    [InlineData("gone by the tap")]
    public void A_rewind_advert_that_fails_gives_the_offer_its_time_again_and_the_level_ends_when_it_runs_out(string failure)
    {
        using var match = new RewindMatch(Chase);
        match.CreateProfile(currentLevel: 3, rewindAdsAvailable: 5);
        // Stays null in the case that uses the offline SDK; the check below relies on this to
        // leave that case alone.
        StalledAdProvider? stalled = null;
        if (failure == "closed before its end")
        {
            RewindMatch.CreateAdverts(OfflineAdverts(OfflineAdMediationMode.Normal));
        }
        else
        {
            RewindMatch.CreateAdverts<StalledAdProvider>(provider => stalled = provider);
        }

        OutAfterTwoRuns(match);
        if (stalled is not null)
        {
            // Changed only after the offer is up, so the advert button was shown while an advert
            // still seemed to be available.
            stalled.Loaded = failure != "gone by the tap";
        }

        match.Tap(match.Offer, "RewindAdvertButton");
        Assert.True(match.Offer.IsCountdownPaused);
        if (failure == "closed before its end")
        {
            // Lets the advert run for a while, then presses back to close it before the reward is
            // earned.
            match.Scene.Host.Step(30);
            match.Scene.Host.Pointer.PressBack();
        }

        // A failure may take a while to be noticed, so the test waits for the countdown to restart
        // instead of expecting it at once.
        Assert.True(match.Scene.Host.StepUntil(() => !match.Offer.IsCountdownPaused, 600));
        Assert.Equal((GameConstants.State.ReplayBowlMenu, 0f), (match.State, Time.TimeScale));
        Assert.InRange(match.Offer.TimeLeft, 4.9f, 5.01f);

        match.StepSeconds(5.25);
        Assert.Equal(GameConstants.State.LevelComplete, match.State);
        Assert.True(match.ResultShown);
        // The level must end without the rewind transition having been started.
        Assert.NotEqual(ScreenTransitionConstants.Type.Rewind, match.Scene.Transitions.Type);
    }

    [Fact]
    public void With_no_advert_to_show_the_tap_opens_the_no_videos_error_over_the_offer_whose_close_gives_the_offer_its_time_again()
    {
        using var match = new RewindMatch(Chase);
        match.CreateProfile(currentLevel: 3, rewindAdsAvailable: 5);
        StalledAdProvider stalled = null!;
        RewindMatch.CreateAdverts<StalledAdProvider>(provider => stalled = provider);
        ErrorPopup error = MatchErrorPopup(match);
        OutAfterTwoRuns(match);
        // The advert disappears after the offer has shown its button, so the tap finds nothing to
        // play.
        stalled.Loaded = false;

        match.Tap(match.Offer, "RewindAdvertButton");
        // More than the five seconds of the offer; it stays open because the error popup holds the
        // countdown.
        match.StepSeconds(6);
        Assert.Equal((GameConstants.State.ReplayBowlMenu, true, true), (match.State, error.Owner.ActiveSelf, match.Offer.IsCountdownPaused));
        Assert.Equal(LocalizedTerms.Error.Error_No_Videos, error.Message!.Value);

        error.Close();
        // The offer restarts its countdown on the frame after the error closes, again from the
        // full five seconds.
        match.Scene.Host.Step();
        Assert.False(match.Offer.IsCountdownPaused);
        Assert.InRange(match.Offer.TimeLeft, 4.9f, 5.01f);
        match.StepSeconds(5.25);
        Assert.Equal(GameConstants.State.LevelComplete, match.State);
    }

    /// <summary>The match's own error popup, which the app controller uses while a match is loaded.</summary>
    private static ErrorPopup MatchErrorPopup(RewindMatch match)
    {
        var owner = new SceneObject("ErrorPopup");
        // Starts inactive, so a test that finds it active knows the tap opened it.
        owner.SetActive(false);
        ErrorPopup error = owner.AddComponent<ErrorPopup>();
        error.Message = new SceneObject("Message").AddComponent<Engine.UI.Text>();
        match.Scene.Hub.ErrorPopupScript = error;
        match.Scene.Controller!.GameSceneLoaded = true;
        return error;
    }

    /// <summary>The mediation provider over the offline SDK, starting at once, fetching at once and counting down two seconds.</summary>
    private static Action<AdProviderMediation> OfflineAdverts(OfflineAdMediationMode mode) => provider =>
    {
        // The SDK sits on the provider's own object. With no fetch delay an advert is ready by the
        // time the offer appears, and its two seconds give the tests time to look at the offer
        // while it plays.
        OfflineAdMediationSdk sdk = provider.Owner.AddComponent<OfflineAdMediationSdk>();
        (sdk.SecondsToFetch, sdk.RewardedSeconds, sdk.Mode) = (0f, 2f, mode);
        provider.Sdk = sdk;
        provider.WaitForGdprBeforeInitialising = false;
    };
}
