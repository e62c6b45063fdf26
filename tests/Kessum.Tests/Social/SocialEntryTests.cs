/*
 * Tests the social name tables, the scores service and achievement progress through the native
 * entries in SocialCalls. Each test opens its own Host before the first call, acts through the
 * entries, then checks either what another entry returns or the state seen through host.Library.
 */
using Kessum.Social;
using Kessum.Testing;

namespace Kessum.Tests.Social;

public class SocialEntryTests
{
    private const int Local = SocialLayer.LocalServiceType;

    [Fact]
    public void A_name_table_keeps_each_identifier_at_its_service_type_row_and_copies_the_texts()
    {
        using var host = new Host();

        SocialCalls.SetupTable("kwSocialServices_setupLeaderboards", ["level", "stars"], (0, 2, "lb-level"), (1, 2, "lb-stars"), (1, Local, "local-stars"));

        SocialNameTable table = host.Library.Social.Leaderboards;
        Assert.Equal(["level", "stars"], table.Names);
        Assert.Equal(16, table.Identifiers.Count);
        // Two names and eight types give 16 slots, at type * 2 + index. Type 2 fills slots 4 and
        // 5, and the local type, 7, puts "stars" in slot 15.
        Assert.Equal(
            Enumerable.Range(0, 16).Select(i => i switch { 4 => "lb-level", 5 => "lb-stars", 15 => "local-stars", _ => null }),
            table.Identifiers);
        Assert.Equal("lb-stars", table.IdentifierOf("stars", 2));
        Assert.Null(table.IdentifierOf("level", Local));
        // Setting up the leaderboards must leave the achievements table alone, since that one has
        // its own entry.
        Assert.Empty(host.Library.Social.Achievements.Names);
    }

    [Fact]
    public void The_local_scores_service_is_primary_only_once_the_layer_is_initialised()
    {
        using var host = new Host();
        int before = SocialCalls.PrimaryScoresService();

        SocialCalls.Initialise();

        Assert.Equal((SocialLayer.NullServiceType, Local), (before, SocialCalls.PrimaryScoresService()));
        Assert.True(host.Library.Social.IsInitialised);
    }

    /// <summary>
    /// 6 and 8 are the direct neighbours of the local type, 7, so an off-by-one in the type check
    /// would show here.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(-1)]
    public void Only_the_local_type_has_a_scores_object(int serviceType)
    {
        using var host = new Host();

        Assert.Equal(0, SocialCalls.Scores(serviceType));
    }

    [Fact]
    public void The_local_scores_object_is_one_borrowed_object()
    {
        using var host = new Host();

        nint first = SocialCalls.Scores(Local);

        Assert.NotEqual(0, first);
        Assert.Equal(first, SocialCalls.Scores(Local));
        Assert.Equal((int)Kessum.Objects.KessumClassType.SocialScores, Calls.ClassType(first));
        // Two requests have been made by now, yet the count is still 1: asking for the object adds
        // no reference for the caller to release.
        Assert.Equal(1, KessumTestApi.TryGetReferences(first));
    }

    [Theory]
    [InlineData(new[] { 40 }, 40)]
    [InlineData(new[] { 40, 20 }, 40)]
    [InlineData(new[] { 40, 100 }, 100)]
    [InlineData(new[] { 250 }, 100)]
    [InlineData(new[] { -5 }, 0)]
    public void Achievement_progress_never_goes_back_and_stays_within_0_and_100(int[] reports, int expected)
    {
        using var host = new Host();
        SocialCalls.SetupTable("kwSocialServices_setupAchievements", ["hitchhiker"]);
        nint scores = SocialCalls.Scores(Local);

        // Reports of 40 then 20 leave 40, while a single 250 is cut to 100 and -5 is raised to 0.
        foreach (int percent in reports)
        {
            SocialCalls.SetProgress(scores, "hitchhiker", percent);
        }

        Assert.Equal(expected, SocialCalls.Progress(scores, "hitchhiker"));
        // Names match by exact case, and one that has no progress reads as 0.
        Assert.Equal(0, SocialCalls.Progress(scores, "HITCHHIKER"));
    }

    [Fact]
    public void A_null_achievement_name_is_reported_as_misuse()
    {
        using var host = new Host();
        nint scores = SocialCalls.Scores(Local);

        // The literal 0 selects the overload that takes a pointer, so the entry really receives
        // null.
        SocialCalls.SetProgress(scores, 0, 50);

        Assert.True(host.Reported("kvSocialScores_setAchievement: the achievement name is a null pointer"));
    }
}
