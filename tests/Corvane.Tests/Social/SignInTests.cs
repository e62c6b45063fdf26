/*
 * Covers signing in through the scores service, the events that announce it, and which kinds of
 * service exist. Authenticate only starts a sign-in and harness steps complete it, so tests read
 * the state right after the call and again after stepping. A handler on the service itself hears
 * changes only once the static Events class has been used, so whether a test touches Events
 * decides what it can hear.
 */
using Corvane.Social;
using Corvane.Social.Services;
using Kessum.Events;
using Kessum.Testing;
using static Corvane.Social.Services.SocialService;

namespace Corvane.Tests.Social;

public class SignInTests
{
    [Fact]
    public void A_sign_in_reports_authenticating_then_authenticated_the_service_own_handler_first()
    {
        using var harness = new CorvaneHarness();
        ScoresService scores = SocialServices.PrimaryScoresService!;
        var heard = new List<string>();
        scores.OnAuthenticationStatusChange += status => heard.Add($"own {status}");
        // This subscription also brings Events into use, without which the service's own handler
        // above would stay silent.
        Events.OnAuthenticationStatusChange += (service, status) => heard.Add($"static {service.Service} {status}");

        scores.Authenticate(false);
        (AuthenticationStatus State, bool Signed) during = (scores.AuthenticationState, scores.IsAuthenticated);
        harness.Step(2);

        Assert.Equal((AuthenticationStatus.Authenticating, false), during);
        Assert.True(scores.IsAuthenticated);
        // For each status the service's own handler comes before the static one, and both hear the
        // first status before either hears the second.
        Assert.Equal(["own Authenticating", "static Local Authenticating", "own Authenticated", "static Local Authenticated"], heard);
    }

    [Fact]
    public void An_own_handler_hears_nothing_while_the_class_events_were_never_used()
    {
        using var harness = new CorvaneHarness();
        ScoresService scores = SocialServices.PrimaryScoresService!;
        var heard = new List<AuthenticationStatus>();
        // Events must stay untouched in this test: subscribing to it would let this handler hear
        // the sign-in.
        scores.OnAuthenticationStatusChange += heard.Add;

        scores.Authenticate(true);
        harness.Step(2);

        // The sign-in itself still succeeds; only the notice is missing.
        Assert.True(scores.IsAuthenticated);
        Assert.Empty(heard);
    }

    [Fact]
    public void The_player_ids_wait_for_the_sign_in()
    {
        using var harness = new CorvaneHarness();
        ScoresService scores = SocialServices.PrimaryScoresService!;
        (string? Id, string? Name) before = (scores.HashedUserID, scores.DisplayName);

        scores.Authenticate(false);
        harness.Step(2);

        Assert.Equal((null, null), before);
        Assert.Equal(64, scores.HashedUserID?.Length);
        Assert.Equal(Kessum.Social.SocialLayer.DefaultPlayerName, scores.DisplayName);
    }

    [Fact]
    public void A_change_for_a_type_looks_every_kind_up_and_a_null_type_raises_nothing()
    {
        using var harness = new CorvaneHarness();
        var heard = new List<(ServiceType, AuthenticationStatus)>();
        Events.OnAuthenticationStatusChange += (service, status) => heard.Add((service.Service, status));

        // The first value carries the service type. Two events are raised but each look-up below
        // is counted once, so the Null type is dropped before any look-up.
        KessumTestApi.RaiseEvent(42, KessumValue.Int((int)ServiceType.Null), KessumValue.Int(2));
        KessumTestApi.RaiseEvent(42, KessumValue.Int((int)ServiceType.GooglePlayServices), KessumValue.Int(2));
        harness.Step();

        // The second event finds no service of its type, so there is nothing to pass to the
        // handler.
        Assert.Empty(heard);
        Assert.Equal(
            [1, 1, 1, 1],
            new[] { "kvSocialChallenge_getSocialChallenge", "kvSocialFriends_getSocialFriends", "kvSocialPosting_getSocialPosting", "kvSocialScores_getSocialScores" }.Select(harness.Calls));
    }

    [Fact]
    public void Only_scores_exist_here_and_demographics_and_voice_chat_never_do()
    {
        using var harness = new CorvaneHarness();

        Assert.NotNull(SocialServices.PrimaryScoresService);
        Assert.Null(SocialServices.PrimaryFriendsService);
        // Repeated on purpose: a missing service is not remembered, so the library is asked again
        // and the count below is 2.
        Assert.Null(SocialServices.PrimaryFriendsService);
        Assert.Null(SocialServices.PrimaryChallengeService);
        Assert.Null(SocialServices.PrimaryPostingService);
        Assert.All(Enum.GetValues<ServiceType>(), type => Assert.Null(SocialServices.GetDemographicsService(type)));
        Assert.All(Enum.GetValues<ServiceType>(), type => Assert.Null(SocialServices.GetVoiceChatService(type)));
        Assert.Equal(2, harness.Calls("kwSocialServices_getPrimaryFriendsService"));
    }
}
