/*
 * Plays one-over matches from the first ball to the result screen and checks that no ending gets
 * stuck on the way. One theory runs through the career levels with a rewind taken and a second one
 * left to expire; the other forces each listed ending on a made-up level. Both arrange the match
 * before Play, then alternate balls, dismissals and frames, because the match state moves on as
 * the host steps.
 */
using Engine.Core;
using Engine.Resources;
using Game.Tests.Career;
using Game.Tests.Match;

namespace Game.Tests.Frontend;

/// <summary>Each way a level played from the menus can end, through the popups at its end, reaches the result screen.</summary>
public sealed class LevelEndPathTests
{
    /// <summary>
    /// Shared by the test cases, which play on instances of its templates and not on the templates
    /// themselves.
    /// </summary>
    private static readonly CareerLevels Career = CareerLevels.Load(new DataAssets(LevelFiles.RepositoryFolder));

    /// <summary>
    /// Level numbers start at 1, so the range ends at Career.Count itself.
    /// </summary>
    public static TheoryData<int> CareerLevelNumbers => new(Enumerable.Range(1, Career.Count));

    /// <summary>Makes the card's level the real career level of that number, as a launch from its map card does.</summary>
    private static void UseCareerLevel(RewindMatch match, int levelNumber)
    {
        // The match must already have its level controller, and the swap is made before Play so
        // that the match starts on the career level.
        LevelController level = match.Scene.Level!;
        SceneObject instance = SceneObject.Instantiate(Career.GetTemplate(levelNumber), level.Transform);
        // Makes the copy active whatever the state of its template.
        instance.SetActive(true);
        level.selectedLevelManager = instance.GetComponent<LevelManager>();
        level.selectedLevelCard!.seasonLevelNumber = levelNumber;
    }

    /// <summary>Twos until the rewind would be offered on a dismissal (or the level ends first), then out.</summary>
    private static void BatUntilOut(RewindMatch match)
    {
        LevelController level = match.Scene.Level!;
        // The threshold is checked again before each ball, since the runs just scored may have
        // reached it.
        while (match.State != GameConstants.State.LevelComplete && !level.RewindThresholdReached())
        {
            match.Scene.PlayBall(2);
            // Waits for the next ball or the end of the level; the limit of 600 turns a stuck
            // match into a failure and not an endless loop.
            Assert.True(match.Scene.Host.StepUntil(() => match.State is GameConstants.State.Bowl or GameConstants.State.LevelComplete, 600));
        }

        // Twos alone may have finished the level, and then there is no batsman left to dismiss.
        if (match.State != GameConstants.State.LevelComplete)
        {
            match.Dismiss();
        }

        // Gives the match a frame to react before the caller reads its state.
        match.Scene.Host.Step();
    }

    [Theory]
    [MemberData(nameof(CareerLevelNumbers))]
    public void Every_career_level_reaches_its_result_through_a_rewind_taken_and_a_rewind_let_run_out(int levelNumber)
    {
        using var match = new RewindMatch(new MatchLevel(Overs: 1), cash: 5000, frameTime: 1.0 / 20.0);
        UseCareerLevel(match, levelNumber);
        match.Play();

        BatUntilOut(match);
        // Skipped when the level ended without an offer, in which case the assertions below apply
        // at once.
        if (match.State == GameConstants.State.ReplayBowlMenu)
        {
            match.Tap(match.Offer, "RewindButton");
            Assert.True(match.Scene.Host.StepUntil(() => match.State == GameConstants.State.Bowl, 600));
            // Being out again after the rewind leads either to a second offer or straight to the
            // end; the next condition covers both.
            match.Dismiss();
            match.Scene.Host.Step();
        }

        if (match.State == GameConstants.State.ReplayBowlMenu)
        {
            // The offer is left untouched until its time is up.
            match.StepSeconds(5.25);
        }

        Assert.Equal(GameConstants.State.LevelComplete, match.State);
        Assert.True(match.ResultShown);
        // Time must be running at normal speed again once the result is shown.
        Assert.Equal(1f, Time.TimeScale);
    }

    [Theory]
    [InlineData("won", GameConstants.State.LevelComplete)]
    [InlineData("lost", GameConstants.State.LevelComplete)]
    [InlineData("rewind taken, then won", GameConstants.State.LevelComplete)]
    [InlineData("rewind taken, then out and let run out", GameConstants.State.LevelComplete)]
    [InlineData("lost with the hired bat's last game", GameConstants.State.BatHireExpiredMenuDismissed)]
    [InlineData("lost a third time without a bat", GameConstants.State.BatHireReminderMenuDismissed)]
    public void Every_way_a_level_ends_reaches_the_result_screen(string path, GameConstants.State end)
    {
        bool rewind = path.StartsWith("rewind", StringComparison.Ordinal);
        // With a target of 3, a single two leaves the match open and a second one wins it with 4.
        // A target of 500 is out of reach in one over of twos.
        using var match = new RewindMatch(new MatchLevel(Overs: 1, LevelNumber: 12, TargetRuns: rewind || path == "won" ? 3 : 500));
        if (path == "lost with the hired bat's last game")
        {
            ShellEconomyRun.Equip("OneGameBat");
        }
        else if (path == "lost a third time without a bat")
        {
            // Two updates for level 12, the number the match is given above, go before the loss
            // played below, which makes the third.
            match.Scene.Controller!.batHireReminder.Update(12);
            match.Scene.Controller.batHireReminder.Update(12);
        }

        match.Play();
        if (path == "won")
        {
            match.Scene.PlayBall(2);
            match.Scene.PlayBall(2);
        }
        else if (rewind)
        {
            match.Scene.PlayBall(2);
            match.Dismiss();
            match.Scene.Host.Step();
            match.Tap(match.Offer, "RewindButton");
            Assert.True(match.Scene.Host.StepUntil(() => match.State == GameConstants.State.Bowl, 600));
            if (path.EndsWith("won", StringComparison.Ordinal))
            {
                match.Scene.PlayBall(2);
            }
            else
            {
                match.Dismiss();
                match.StepSeconds(5.25);
            }
        }
        else
        {
            // The three lost paths share this dismissal and differ in what was arranged before
            // Play.
            match.Dismiss();
        }

        // A popup at the level's end is closed as the player would, with its button or the back key.
        if (match.Navigation.IsPopupVisible)
        {
            match.Navigation.OnBackPressed();
        }

        Assert.True(match.Scene.Host.StepUntil(() => match.ResultShown, 600));
        // After the two bat popups the state stays at the popup's dismissed state, even though the
        // result is shown.
        Assert.Equal(end, match.State);
    }
}
