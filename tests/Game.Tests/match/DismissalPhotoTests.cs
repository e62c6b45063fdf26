using Engine.Backends.Raylib;
using Game.Tests.Field;
using Game.Tests.Frontend;

namespace Game.Tests.Match;

/// <summary>
/// The last career level lost to each kind of dismissal the match books, twice, the second time after Replay: the
/// result page tells of the loss and its photo is of the attempt it follows.
/// </summary>
public sealed class DismissalPhotoTests
{
    private const int Level = 112;

    /// <summary>Shipped deliveries: one that hits the pad in line when left alone, one that passes outside off stump.</summary>
    private const int LeftOnThePads = 0;
    private const int PastOffStump = 3;

    [Theory]
    // Headless nothing draws, so no photo ever counts as taken: the page, coming up, has one taken once more.
    [InlineData(ScoreConstants.DismissalType.LBW, LeftOnThePads, 0f, 0f, "dismissal page")] // full on the stumps, left alone
    [InlineData(ScoreConstants.DismissalType.Caught, PastOffStump, 25f, 0.08f, "dismissal page")] // a late drive skied to a fielder
    // A slow late drive played on: booked once the ball has passed the bat, which takes no photo of its own.
    [InlineData(ScoreConstants.DismissalType.Bowled, LeftOnThePads, 15f, 0.1f, "page")]
    public void A_dismissal_loses_the_level_on_a_page_photographed_in_its_own_attempt_also_after_a_replay(ScoreConstants.DismissalType dismissal, int delivery, float dragStep, float late, string photos)
    {
        using var run = new DismissalRun(Level, delivery, dragStep, late, seed: 1);

        for (int attempt = 1; attempt <= 2; attempt++)
        {
            if (attempt == 2)
            {
                run.Replay();
            }

            run.PlayToResult();

            GameOverMenu page = DismissalRun.Page;
            Assert.Equal(dismissal, DismissalRun.Hub.BattingTeam.GetPlayer(0)!.BattingStats.DismissalType);
            Assert.Equal((true, false), (page.LevelFailed!.ActiveSelf, page.LevelComplete!.ActiveSelf));
            Assert.Equal(LevelFailedStory(), page.StoryText!.Value);
            Assert.True(photos == string.Join(' ', run.Watch.Photos), $"attempt {attempt}: photos taken '{string.Join(' ', run.Watch.Photos)}', wanted '{photos}'");
        }
    }

    [DisplayFact]
    public void In_a_window_the_page_keeps_its_attempt_s_photo_and_after_a_replay_with_no_moment_photographs_anew()
    {
        Assert.True(WindowHost.DisplayAvailable, "The window test needs a display (CI must run it under xvfb-run).");
        // Nine to win off the over: six balls passing outside off stump lose it with no moment to photograph.
        using var run = new DismissalRun(level: 2, LeftOnThePads, dragStep: 0f, late: 0f, seed: 1, window: true);

        run.PlayToResult();
        Assert.Equal(ScoreConstants.DismissalType.LBW, DismissalRun.Hub.BattingTeam.GetPlayer(0)!.BattingStats.DismissalType);
        Assert.True(run.Watch.Photos is ["dismissal"], $"the dismissal's attempt drew '{string.Join(' ', run.Watch.Photos)}', wanted one photo after the dismissal");

        run.Replay();
        run.Bowl(PastOffStump);
        run.PlayToResult();
        Assert.Equal(0, DismissalRun.Hub.BattingTeam.WicketsFallen);
        Assert.True(DismissalRun.Page.LevelFailed!.ActiveSelf);
        Assert.True(run.Watch.Photos is ["page"], $"the replay drew '{string.Join(' ', run.Watch.Photos)}', wanted one photo when its page came up");
    }

    private static string LevelFailedStory() => RepositoryFiles.EnglishTable().TryGetText("GameOver/LevelFailed", out string text) ? text : "(no term)";
}
