/*
 * Pairs the text replacement tokens with the exact placeholder spelling, braces included, as a
 * fixed list for tests to compare against.
 */
using Tokens = TextReplacement.Tokens;

namespace Game.Tests.Frontend;

/// <summary>The 23 placeholders the game fills, by token, as the texts must write them.</summary>
internal static class PlaceholderTable
{
    /// <summary>
    /// A placeholder cannot be worked out from its token's name: opponent_team is written
    /// {opponentteam} and countryName is written {country}. Case and underscores count too, since
    /// {team_name}, {TeamName} and {teamname} belong to three different tokens.
    /// </summary>
    public static readonly IReadOnlyList<(Tokens Token, string Placeholder)> All =
    [
        (Tokens.team_name, "{team_name}"),
        (Tokens.opponent_team, "{opponentteam}"),
        (Tokens.TeamName, "{TeamName}"),
        (Tokens.PlayerName, "{PlayerName}"),
        (Tokens.playername, "{playername}"),
        (Tokens.count, "{count}"),
        (Tokens.SeasonNumber, "{SeasonNumber}"),
        (Tokens.limit, "{limit}"),
        (Tokens.timescale, "{timescale}"),
        (Tokens.target, "{target}"),
        (Tokens.goal, "{goal}"),
        (Tokens.teamname, "{teamname}"),
        (Tokens.side, "{side}"),
        (Tokens.scorer, "{scorer}"),
        (Tokens.StarCount, "{StarCount}"),
        (Tokens.BatPower, "{BatPower}"),
        (Tokens.BatNumGames, "{BatNumGames}"),
        (Tokens.LevelNum, "{LevelNum}"),
        (Tokens.Team1, "{Team1}"),
        (Tokens.Team2, "{Team2}"),
        (Tokens.Games, "{Games}"),
        (Tokens.VersionNum, "{VersionNum}"),
        (Tokens.countryName, "{country}"),
    ];
}
