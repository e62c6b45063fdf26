/*
 * Checks how named boards with identifiers per service type are flattened and sent to the library.
 * Each test builds a list, passes it through the Send helper and reads back what the library
 * received. Identifiers lie in one run with a row per service type and a column per board, so a
 * position is the type's value times the board count, plus the board's index.
 */
using Corvane.Social;
using SentTable = Kessum.Social.SocialNameTable;
using static Corvane.Social.Services.SocialService;
using NativeSocial = Corvane.Native.Social.SocialServices;

namespace Corvane.Tests.Social;

public class SocialNameTableTests
{
    [Fact]
    public void Identifiers_go_by_service_type_row_and_a_later_mapping_of_a_type_wins()
    {
        using var harness = new CorvaneHarness();
        List<SocialServicesData.LeaderboardData> boards =
        [
            new() { Name = "level", Platforms = [Map(ServiceType.GooglePlayServices, "old"), Map(ServiceType.GooglePlayServices, "new")] },
            new() { Name = "stars", Platforms = [Map(ServiceType.GooglePlayServices, "g-stars"), Map(ServiceType.Null, "none-stars")] },
        ];

        Send(boards);

        SentTable sent = harness.Library.Social.Leaderboards;
        Assert.Equal(["level", "stars"], sent.Names);
        // Two boards and sixteen slots make eight rows. Null is row 0, so its "stars" entry lands
        // at 1; GooglePlayServices is row 2, so its entries land at 4 and 5, with "new" replacing
        // "old" at 4.
        Assert.Equal(
            Enumerable.Range(0, 16).Select(i => i switch { 1 => "none-stars", 4 => "new", 5 => "g-stars", _ => null }),
            sent.Identifiers);
    }

    [Fact]
    public void A_null_name_a_null_entry_and_a_null_identifier_go_over_as_zero_pointers()
    {
        using var harness = new CorvaneHarness();
        List<SocialServicesData.LeaderboardData> boards =
        [
            new() { Name = null, Platforms = [Map(ServiceType.Local, null)] },
            null!,
            new() { Name = "stars", Platforms = null },
        ];

        Send(boards);

        SentTable sent = harness.Library.Social.Leaderboards;
        // The null entry keeps its column, so "stars" stays third.
        Assert.Equal([null, null, "stars"], sent.Names);
        Assert.All(sent.Identifiers, Assert.Null);
    }

    private static SocialServicesData.LeaderboardPlatformMapping Map(ServiceType type, string? id) => new() { ServiceType = type, ID = id };

    /// <summary>
    /// Both selectors dereference the board, so a null entry has to be dealt with before they are
    /// called.
    /// </summary>
    private static unsafe void Send(List<SocialServicesData.LeaderboardData> boards) =>
        Corvane.Social.SocialNameTable.Send(boards, b => b.Name, b => b.Platforms?.Select(p => (p.ServiceType, p.ID)), NativeSocial.kwSocialServices_setupLeaderboards);
}
