/*
 * Follows the achievement and leaderboard screens from the call that opens them to the text on
 * ScoresOverlay.Current. Opening the first screen takes two steps: after one the overlay says it
 * is signing in, after the second it shows its rows. Scores and progress are set through the
 * service beforehand, so the rows hold known values.
 */
using Corvane.Social;
using Corvane.Social.Services;
using Kessum.Social;

namespace Corvane.Tests.Social;

public class ScoresScreenTests
{
    [Fact]
    public void The_achievements_screen_says_it_is_signing_in_then_shows_each_title_with_its_progress()
    {
        using var harness = new CorvaneHarness();
        ScoresService scores = SocialServices.PrimaryScoresService!;
        scores.GetAchievement("hitchhiker").PercentProgress = 71;

        scores.DisplayAchievements();
        // Captured before any step, to show that the display call alone puts no overlay up.
        bool before = ScoresOverlay.Current is null;
        harness.Step();
        string? first = ScoresOverlay.Current?.StatusText;
        harness.Step();

        ScoresOverlay overlay = ScoresOverlay.Current!;
        Assert.True(before);
        Assert.Equal(ScoresOverlay.SigningInText, first);
        Assert.True(scores.IsAuthenticated);
        Assert.Equal((ScoresScreens.AchievementsTitle, (string?)null), (overlay.TitleText, overlay.StatusText));
        Assert.Contains(overlay.RowTexts, row => row.StartsWith("Hitchhiker", StringComparison.Ordinal) && row.EndsWith("71%", StringComparison.Ordinal));
        Assert.Equal(ScoresOverlay.VisibleRowCount, overlay.RowTexts.Count);
    }

    [Fact]
    public void The_leaderboard_screens_rank_the_player_among_the_seeded_rivals_and_an_unknown_board_opens_empty()
    {
        using var harness = new CorvaneHarness();
        ScoresService scores = SocialServices.PrimaryScoresService!;
        scores.GetLeaderboard("level").SetScore(30, 0);

        scores.DisplayLeaderboards();
        harness.Step(2);
        // Current is read again after each display call, so each reading belongs to the screen
        // just opened.
        IReadOnlyList<string> boards = ScoresOverlay.Current!.RowTexts;
        scores.GetLeaderboard("level").DisplayLeaderboard();
        harness.Step(2);
        IReadOnlyList<string> table = ScoresOverlay.Current!.RowTexts;
        scores.GetLeaderboard("nosuchboard").DisplayLeaderboard();
        harness.Step(2);

        // A score of 30 comes third of six; the stars board was given no score, so it shows a
        // dash.
        Assert.Equal(["#3  Career Level  3rd of 6  30", "Total Stars  No scores yet  -"], boards);
        // Index 2 is the third row, which agrees with rank 3.
        Assert.Equal("#3  You  30", table[2]);
        Assert.Equal(6, table.Count);
        Assert.Equal(ScoresScreens.NoScoresText, ScoresOverlay.Current!.StatusText);
        // An unknown board does not throw: its screen opens empty and the library files a report
        // naming it.
        Assert.Contains(harness.Library.Diagnostics.Reports, r => r.Message.Contains("'nosuchboard'", StringComparison.Ordinal));
    }
}
