/*
 * Plays short career levels to their end in a ResultScreenMatch and checks what the result page
 * then shows, books and reports. Each test sets up the level first, since PlayToResult(runs) bats
 * the ball and brings the page up. Stars land in the profile's currentStarCount under the level
 * number, and analytics are read from the match's mark onwards. The later tests press Replay on
 * the standing page, with energy, without it and with an advert due.
 */
using Engine.Core;
using Game.Tests.Engagement;
using Game.Tests.Frontend;
using Kessum.Testing;
using static Game.Tests.Match.ObjectivesTests;

namespace Game.Tests.Match;

public sealed class GameOverMenuResultTests
{
    /// <summary>One run within six balls wins; a single ball for fifty runs is lost at once.</summary>
    private static readonly MatchLevel OneRunToWin = new(Overs: 1, LevelNumber: 3, TargetRuns: 1, BallLimit: 6);

    /// <summary>
    /// The level lists a single objective, yet meeting it lights all three stars and reports 3.
    /// Only the first objective text is filled in; the other two stay visible with the text the
    /// scene gave them.
    /// </summary>
    [Fact]
    public void A_won_level_with_every_objective_books_its_stars_and_shows_three_whatever_the_objectives_listed()
    {
        using var match = new ResultScreenMatch(OneRunToWin);
        // With every objective met the story comes from ThreeStarEndText; the test with a missed
        // objective sets endText instead.
        match.Level.LevelSetup!.ThreeStarEndText = "GameOver/LevelComplete";

        match.PlayToResult(1);

        GameOverMenu menu = match.Menu;
        // The outer key 3 is the level number; the inner keys are objective IDs, here only 0.
        Assert.Equal(new Dictionary<int, bool> { [0] = true }, match.Profile.currentStarCount[3]);
        Assert.Equal((true, false), (menu.LevelComplete!.ActiveSelf, menu.LevelFailed!.ActiveSelf));
        Assert.Equal(LocalizedTerms.GameOver.LevelComplete, menu.StoryText!.Value);
        Assert.All(menu.ObjectiveStar, star => Assert.Same(ResultScreenMatch.Complete, star!.Sprite));
        Assert.All(menu.ObjectiveText, text => Assert.True(text!.Owner.ActiveSelf));
        Assert.Equal(match.Level.GetObjectiveStrings()![0], menu.ObjectiveText[0]!.Value);
        Assert.Equal(HudMatch.SceneText, menu.ObjectiveText[1]!.Value);
        Assert.Equal(("1/0", "3"), (menu.Score!.Value, menu.LevelNumber!.Value));
        Assert.Equal(match.Scene.Hub.HudDisplay!.GetOverDisplay(), menu.Overs!.Value);
        Assert.Equal(ScreenTransitionConstants.State.Inactive, match.Scene.Transitions.StateCurrent);
        Assert.Contains("coreGameplayEnd(3, 0, Success)", FrontEndRun.ReportsSince(match.Mark));
    }

    [Fact]
    public void A_won_level_with_an_objective_missed_shows_each_stars_own_result_and_counts_them()
    {
        using var match = new ResultScreenMatch(OneRunToWin);
        Objectives sixes = Objective("objectiveID=3 category=Goal target=90");
        // The three objectives must replace the level's own before the ball is played. The first
        // is met by the one run scored, the second is marked complete by hand, and the third, with
        // a target of 90, stays open.
        match.Scene.Level!.selectedLevelManager = Manager(
            Objective("objectiveID=1 category=MatchGoal target=1 limit=6 timescale=Bowls"),
            Objective("objectiveID=2 category=Goal target=90"),
            sixes);
        match.Level.LevelSetup!.endText = "GameOver/LevelComplete";
        match.Level.GetObjective(2)!.Completed = true;

        match.PlayToResult(1);

        GameOverMenu menu = match.Menu;
        Assert.Equal(new Dictionary<int, bool> { [1] = true, [2] = true, [3] = false }, match.Profile.currentStarCount[3]);
        Assert.Equal([ResultScreenMatch.Complete, ResultScreenMatch.Complete, ResultScreenMatch.Incomplete], menu.ObjectiveStar.Select(star => star!.Sprite));
        Assert.Equal(LocalizedTerms.GameOver.LevelComplete, menu.StoryText!.Value);
        Assert.Equal(match.Level.GetObjectiveStrings(), menu.ObjectiveText.Select(text => text!.Value));
        // The first number reported is the count of stars won, 2 of 3 here, and not the level
        // number, which is 3.
        Assert.Contains("coreGameplayEnd(2, 0, Success)", FrontEndRun.ReportsSince(match.Mark));
    }

    /// <summary>
    /// Losing leaves no entry at all in the star book, not even one with false values. The zero
    /// passed to PlayToResult makes the innings a duck, which takes "ducksegg" to 100 while
    /// "goldenduck" stays at 0.
    /// </summary>
    [Fact]
    public void A_lost_level_books_no_stars_shows_only_its_first_objective_and_a_duck_without_a_run()
    {
        using var match = new ResultScreenMatch(MatchLevel.Lost);

        match.PlayToResult(0);

        GameOverMenu menu = match.Menu;
        Assert.Empty(match.Profile.currentStarCount);
        Assert.Equal((false, true), (menu.LevelComplete!.ActiveSelf, menu.LevelFailed!.ActiveSelf));
        Assert.Equal(LocalizedTerms.GameOver.LevelFailed, menu.StoryText!.Value);
        Assert.Equal([true, false, false], menu.ObjectiveText.Select(text => text!.Owner.ActiveSelf));
        Assert.Same(ResultScreenMatch.Incomplete, menu.ObjectiveStar[0]!.Sprite);
        Assert.Equal((100, 0), (Progress("ducksegg"), Progress("goldenduck")));
        Assert.Contains("coreGameplayEnd(0, 0, Fail)", FrontEndRun.ReportsSince(match.Mark));
    }

    /// <summary>
    /// The same lost level as the duck test, but with two runs scored, so that losing alone is
    /// shown not to earn the achievement.
    /// </summary>
    [Fact]
    public void A_lost_level_with_runs_is_no_duck()
    {
        using var match = new ResultScreenMatch(MatchLevel.Lost);

        match.PlayToResult(2);

        Assert.Equal((0, 0), (Progress("ducksegg"), Progress("goldenduck")));
    }

    [Fact]
    public void Replay_charges_a_play_and_bowls_the_level_again()
    {
        using var match = new ResultScreenMatch(MatchLevel.Lost);
        match.PlayToResult(2);
        // Read after the first attempt has ended, so that the difference of 1 checked below is the
        // charge for the replay alone.
        long energy = ShellEconomyRun.Energy.Balance;

        match.Menu.OnClickReplay();

        Assert.False(match.Menu.Owner.ActiveSelf);
        Assert.True(match.Scene.Hub.HudDisplay!.HudContainer!.ActiveSelf);
        Assert.Equal(0, match.Scene.Hub.GetTotalScore());
        Assert.Equal(energy - 1, ShellEconomyRun.Energy.Balance);
    }

    [Fact]
    public void Replay_with_no_energy_left_opens_the_energy_shop_instead()
    {
        using var match = new ResultScreenMatch(MatchLevel.Lost);
        match.PlayToResult(2);
        MenuNavigation navigation = new SceneObject("MenuNavigation").AddComponent<MenuNavigation>();
        // The shop starts hidden, so finding it active later proves that the Replay press opened
        // it.
        var shop = new SceneObject("Energy Shop") { Tag = "Popup" };
        shop.SetActive(false);
        match.Menu.EnergyShopPopup = shop;
        // Taking away the whole balance leaves zero, so the replay cannot be paid for and the
        // result page has to stay up.
        ShellEconomyRun.Energy.DeductCurrency(ShellEconomyRun.Energy.Balance);

        match.Menu.OnClickReplay();

        Assert.True(shop.ActiveSelf);
        Assert.True(match.Menu.Owner.ActiveSelf);
        SceneObject.DestroyImmediate(navigation.Owner);
    }

    [Fact]
    public void With_a_due_interstitial_the_replay_waits_for_the_advert_to_close()
    {
        using var match = new ResultScreenMatch(MatchLevel.Lost);
        // The advert is made ready to show at once: no progress is needed before interstitials are
        // enabled, the fetch takes 0.1 s and the advert closes by itself after 2 s.
        AdvertObject adverts = AdvertObject.Build(a =>
        {
            a.Sdk.InterstitialAdvertsAvailable = true;
            a.Sdk.SecondsToFetch = 0.1f;
            (a.Sdk.RewardedSeconds, a.Sdk.InterstitialSeconds, a.Sdk.Mode) = (2f, 2f, OfflineAdMediationMode.AutoComplete);
            a.InterstitialLimiter.MinProgressBeforeEnabling = 0;
        });
        try
        {
            match.PlayToResult(2);

            match.Menu.OnClickReplay();
            // Sixty frames are about one second, which falls inside the two-second advert: it is
            // still showing and the page still waits. The 120 frames allowed next leave room for
            // the rest of it.
            match.Scene.Host.Step(60);

            Assert.True(adverts.Controller.WatchingInterstitialAd);
            Assert.True(match.Menu.Owner.ActiveSelf);
            Assert.True(match.Scene.Host.StepUntil(() => !match.Menu.Owner.ActiveSelf, 120));
            Assert.False(adverts.Controller.WatchingInterstitialAd);
            Assert.Contains("monetisationAdvertViewed(Interstitial, GameOverMenu, 0)", FrontEndRun.ReportsSince(match.Mark));
        }
        finally
        {
            // The finally block runs before the match is disposed, so the adverts go first, even
            // when an assertion fails.
            SceneObject.DestroyImmediate(adverts.Owner);
        }
    }

    [Fact]
    public void A_second_showing_books_the_level_again()
    {
        using var match = new ResultScreenMatch(OneRunToWin);
        match.PlayToResult(1);
        // Emptying the book removes the first showing's entry, so the key found at the end can
        // only come from the second showing.
        match.Profile.currentStarCount.Clear();

        // Booking follows the page becoming active, so switching it off and on again is enough to
        // repeat it.
        match.Menu.Owner.SetActive(false);
        match.Menu.Owner.SetActive(true);

        Assert.True(match.Profile.currentStarCount.ContainsKey(3));
    }

    private static int Progress(string achievement) => KessumTestApi.Library.Social.LocalScores!.ProgressOf(achievement);
}
