/*
 * Checks the two answers FixtureVenue gives for a fixture, whose stadium is used and who hosts,
 * over all four mixes of home or away and foreign or not.
 */
namespace Game.Tests.Match;

public class FixtureVenueTests
{
    private static readonly TeamConfiguration Player = new() { ID = 1 };
    private static readonly TeamConfiguration Opponent = new() { ID = 2 };

    [Theory]
    [InlineData(LevelSetup.Locations.Home, false, 1)]
    [InlineData(LevelSetup.Locations.Home, true, 2)]
    [InlineData(LevelSetup.Locations.Away, false, 2)]
    [InlineData(LevelSetup.Locations.Away, true, 1)]
    public void A_foreign_opponent_turns_the_stadium_round(LevelSetup.Locations location, bool foreign, int stadiumOf) =>
        Assert.Equal(stadiumOf, FixtureVenue.StadiumSide(location, foreign, Player, Opponent)?.ID);

    /// <summary>
    /// The two answers part only for an away game against a foreign opponent: the stadium is the
    /// player's (1), yet the opponent (2) still hosts.
    /// </summary>
    [Theory]
    [InlineData(LevelSetup.Locations.Home, false, 1)]
    [InlineData(LevelSetup.Locations.Home, true, 2)]
    [InlineData(LevelSetup.Locations.Away, false, 2)]
    [InlineData(LevelSetup.Locations.Away, true, 2)]
    public void The_opponent_hosts_away_from_home_or_from_abroad(LevelSetup.Locations location, bool foreign, int host) =>
        Assert.Equal(host, FixtureVenue.Host(location, foreign, Player, Opponent)?.ID);
}
