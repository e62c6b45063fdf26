/*
 * Follows achievement events from the library to the handlers of a single achievement and to the
 * static handlers on Achievement.Events. Changes come from the achievement itself or are raised
 * directly through KessumTestApi, and the harness is stepped before the result is checked. An
 * event carries a service type and an achievement name, and these two decide which handle it
 * reaches.
 */
using Corvane.Social;
using Corvane.Social.Services;
using Kessum.Events;
using Kessum.Testing;

namespace Corvane.Tests.Social;

public class AchievementEventTests
{
    [Fact]
    public void Progress_and_completion_reach_the_handle_first_then_the_class_handlers_completion_once()
    {
        using var harness = new CorvaneHarness();
        ScoresService.Achievement achievement = SocialServices.PrimaryScoresService!.GetAchievement("hitchhiker");
        var heard = new List<string>();
        achievement.OnProgressChange += progress => heard.Add($"own {progress}");
        achievement.OnComplete += () => heard.Add("own complete");
        ScoresService.Achievement.Events.OnProgressChange += (a, progress) => heard.Add($"static {a?.AchievementName} {progress}");
        ScoresService.Achievement.Events.OnComplete += a => heard.Add($"static {a?.AchievementName} complete");

        achievement.PercentProgress = 50;
        achievement.CompleteAchievement();
        // Repeats the completion to show that it adds neither a second "100" nor a second
        // "complete".
        achievement.CompleteAchievement();
        harness.Step();

        // Completing also reports progress, so 100 is heard before the completion, and at each
        // stage the achievement's own handler precedes the static one.
        Assert.Equal(["own 50", "static hitchhiker 50", "own 100", "static hitchhiker 100", "own complete", "static hitchhiker complete"], heard);
    }

    [Fact]
    public void An_event_for_a_name_never_asked_for_makes_the_handle_the_game_gets_later()
    {
        using var harness = new CorvaneHarness();
        ScoresService scores = SocialServices.PrimaryScoresService!;
        ScoresService.Achievement? heard = null;
        ScoresService.Achievement.Events.OnComplete += a => heard = a;

        // The name has not been requested before, so the handle must be created while the event is
        // handled. GetAchievement below has to return that same object, or handlers added to it
        // later would miss further events.
        KessumTestApi.RaiseEvent(44, KessumValue.Int((int)SocialService.ServiceType.Local), KessumValue.Utf8("goldenduck"));
        harness.Step();

        Assert.NotNull(heard);
        Assert.Same(heard, scores.GetAchievement("goldenduck"));
    }

    [Fact]
    public void An_event_for_a_type_without_a_scores_service_is_ignored()
    {
        using var harness = new CorvaneHarness();
        int heard = 0;
        ScoresService.Achievement.Events.OnProgressChange += (_, _) => heard++;

        // The harness has no scores service for this type, so there is no handle to report to and
        // the static handler must stay silent too.
        KessumTestApi.RaiseEvent(43, KessumValue.Int((int)SocialService.ServiceType.GameCenter), KessumValue.Utf8("goldenduck"), KessumValue.Int(10));
        harness.Step();

        Assert.Equal(0, heard);
    }
}
