/*
 * Checks the profile's opponentList, which stores 0 for a missing side, and the revenge lookup
 * that reads it.
 */
namespace Game.Tests.Career;

public class TeamOpponentListTests
{
    [Fact]
    public void A_missing_opponent_is_stored_as_no_side_keeping_one_entry_per_level()
    {
        using var run = new ProfileRun();
        UserSaveData profile = run.CreateProfile();
        profile.StoreNewTeam(new TeamConfiguration { ID = 4003 });
        profile.StoreNewTeam((TeamConfiguration?)null);

        Assert.Equal([4003, 0], profile.opponentList);
    }

    /// <summary>
    /// Level 3 reads index 1, level minus 2, giving 2002. Level 1 would need index -1 and level 5
    /// index 3 of three entries, so both give null.
    /// </summary>
    [Theory]
    [InlineData(3, 2002)]
    [InlineData(2, 2001)]
    [InlineData(1, null)]
    [InlineData(5, null)]
    public void The_revenge_opponent_is_the_side_met_the_level_before_when_the_list_reaches_it(int level, int? expected)
    {
        using var run = new ProfileRun();
        UserSaveData profile = run.CreateProfile();
        profile.opponentList.AddRange([2001, 2002, 2003]);

        Assert.Equal(expected, profile.GetRevengeOpponentID(level));
    }
}
