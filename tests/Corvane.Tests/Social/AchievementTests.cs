/*
 * Checks the achievement handles of the primary scores service: one is kept per exact name, and
 * progress goes through to the library instead of resting in the handle. Each test starts its own
 * CorvaneHarness before it touches SocialServices, then compares what the handle says with the
 * harness's call counts or the library's local scores.
 */
using Corvane.Social;
using Corvane.Social.Services;

namespace Corvane.Tests.Social;

public class AchievementTests
{
    [Fact]
    public void A_name_gets_one_handle_made_without_a_native_call_and_other_capitals_get_another()
    {
        using var harness = new CorvaneHarness();
        ScoresService scores = SocialServices.PrimaryScoresService!;

        ScoresService.Achievement first = scores.GetAchievement("luckystars");

        Assert.Same(first, scores.GetAchievement("luckystars"));
        Assert.NotSame(first, scores.GetAchievement("LuckyStars"));
        Assert.Equal(("luckystars", scores), (first.AchievementName, first.Service));
        // Neither count can be negative, so a sum of 0 proves that both are 0.
        Assert.Equal(0, harness.Calls("kvSocialScores_getAchievement") + harness.Calls("kvSocialScores_setAchievement"));
    }

    [Fact]
    public void Completing_sets_100_and_completing_again_changes_nothing()
    {
        using var harness = new CorvaneHarness();
        ScoresService.Achievement achievement = SocialServices.PrimaryScoresService!.GetAchievement("maidenover");
        // Read before the first completion, so the later true can be put down to
        // CompleteAchievement.
        bool before = achievement.IsComplete;

        achievement.CompleteAchievement();
        achievement.CompleteAchievement();

        Assert.False(before);
        Assert.True(achievement.IsComplete);
        Assert.Equal(100, harness.Library.Social.LocalScores!.ProgressOf("maidenover"));
    }

    [Fact]
    public void Progress_is_read_live_from_the_library()
    {
        using var harness = new CorvaneHarness();
        ScoresService.Achievement achievement = SocialServices.PrimaryScoresService!.GetAchievement("hitchhiker");

        achievement.PercentProgress = 71;

        Assert.Equal(71, achievement.PercentProgress);
        // 71 falls short of the 100 that completing sets.
        Assert.False(achievement.IsComplete);
        Assert.Equal(71, harness.Library.Social.LocalScores!.ProgressOf("hitchhiker"));
    }
}
