/*
 * Covers when the social layer is started and when services are looked up. The first use of
 * SocialServices sends the name tables and starts the layer; a service that is found is then kept
 * and shared by the primary property and the look-up by type. Native call counts tell a kept
 * service from one asked for again, and a new harness begins a run with nothing kept.
 */
using Corvane.Social;
using Corvane.Social.Services;
using Kessum.Social;

namespace Corvane.Tests.Social;

public class SocialServicesTests
{
    [Fact]
    public void The_first_use_sends_the_shipped_tables_and_starts_the_social_layer()
    {
        using var harness = new CorvaneHarness();

        // This read is the trigger: nothing before it in the test sets up the social layer.
        ScoresService? primary = SocialServices.PrimaryScoresService;

        SocialLayer social = harness.Library.Social;
        Assert.True(social.IsInitialised);
        Assert.Equal(["level", "stars"], social.Leaderboards.Names);
        Assert.Equal(11, social.Achievements.Names.Count);
        Assert.Equal("local.achievement.luckystars", social.Achievements.IdentifierOf("luckystars", SocialLayer.LocalServiceType));
        Assert.Equal(SocialService.ServiceType.Local, primary?.Service);
    }

    [Fact]
    public void The_primary_scores_service_is_looked_up_once_and_kept()
    {
        using var harness = new CorvaneHarness();

        ScoresService? first = SocialServices.PrimaryScoresService;

        Assert.Same(first, SocialServices.PrimaryScoresService);
        // The look-up by type finds the wrapper the primary property made, so the second count
        // below stays at 1.
        Assert.Same(first, SocialServices.GetScoresService(SocialService.ServiceType.Local));
        Assert.Equal(1, harness.Calls("kwSocialServices_getPrimaryScoresService"));
        Assert.Equal(1, harness.Calls("kvSocialScores_getSocialScores"));
    }

    [Fact]
    public void Null_gives_no_service_without_asking_the_library()
    {
        using var harness = new CorvaneHarness();

        Assert.Null(SocialServices.GetScoresService(SocialService.ServiceType.Null));
        Assert.Equal(0, harness.Calls("kvSocialScores_getSocialScores"));
    }

    [Fact]
    public void A_type_the_platform_lacks_gives_no_service_and_is_asked_again_each_time()
    {
        using var harness = new CorvaneHarness();

        Assert.Null(SocialServices.GetScoresService(SocialService.ServiceType.GooglePlayServices));
        Assert.Null(SocialServices.GetScoresService(SocialService.ServiceType.GooglePlayServices));
        // A missing service is not kept, so two requests make two native calls.
        Assert.Equal(2, harness.Calls("kvSocialScores_getSocialScores"));
    }

    [Fact]
    public void A_new_run_looks_the_primary_service_up_afresh()
    {
        ScoresService? earlier;
        // The first harness is disposed at the end of this block, before the second starts; only
        // the managed reference outlives it.
        using (new CorvaneHarness())
        {
            earlier = SocialServices.PrimaryScoresService;
        }

        using var harness = new CorvaneHarness();

        // A wrapper held over from the first run would be the same object and fail here.
        Assert.NotSame(earlier, SocialServices.PrimaryScoresService);
        Assert.True(harness.Library.Social.IsInitialised);
    }
}
