/// <summary>Which of the two sides of a level hosts it: the one whose country the texts name, and the one whose stadium is played in.</summary>
public static class FixtureVenue
{
    /// <summary>The side whose country the intro texts name: the opponent away from home or from a foreign list.</summary>
    public static TeamConfiguration? Host(LevelSetup.Locations location, bool fromForeignDatabase, TeamConfiguration? player, TeamConfiguration? opponent) =>
        location == LevelSetup.Locations.Away || fromForeignDatabase ? opponent : player;

    /// <summary>
    /// The side whose stadium the match is played in: a foreign opponent turns the location round, so a home level
    /// against a foreign side is played at the opponent's ground and an away one at the player's.
    /// </summary>
    public static TeamConfiguration? StadiumSide(LevelSetup.Locations location, bool fromForeignDatabase, TeamConfiguration? player, TeamConfiguration? opponent) =>
        (location == LevelSetup.Locations.Away) != fromForeignDatabase ? opponent : player;
}
