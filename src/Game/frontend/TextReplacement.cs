using System.Globalization;

/// <summary>
/// Fills the brace placeholders of localised texts ("{PlayerName}", "{SeasonNumber}", "{BatPower}"...) from a
/// fixed table addressed by <see cref="Tokens"/>. Matching is exact and case-sensitive.
/// </summary>
public static class TextReplacement
{
    /// <summary>The placeholders; each value indexes its text in the table.</summary>
    public enum Tokens
    {
        team_name,
        opponent_team,
        TeamName,
        PlayerName,
        playername,
        count,
        SeasonNumber,
        limit,
        timescale,
        target,
        goal,
        teamname,
        side,
        scorer,
        StarCount,
        BatPower,
        BatNumGames,
        LevelNum,
        Team1,
        Team2,
        Games,
        VersionNum,
        countryName,
    }

    // Shown when the player has not given a name; deliberately not a localised term.
    private const string _playerReplacement = "Player";

    // Two members differ from their placeholder: opponent_team is "{opponentteam}", countryName is "{country}".
    private static readonly string[] _tokenStrings =
    [
        "{team_name}",
        "{opponentteam}",
        "{TeamName}",
        "{PlayerName}",
        "{playername}",
        "{count}",
        "{SeasonNumber}",
        "{limit}",
        "{timescale}",
        "{target}",
        "{goal}",
        "{teamname}",
        "{side}",
        "{scorer}",
        "{StarCount}",
        "{BatPower}",
        "{BatNumGames}",
        "{LevelNum}",
        "{Team1}",
        "{Team2}",
        "{Games}",
        "{VersionNum}",
        "{country}",
    ];

    /// <summary>
    /// Replaces every occurrence of the token's placeholder; an empty player name reads "Player", any other absent
    /// value removes the placeholder. Upper-casing, when asked, applies to the whole result in the current culture.
    /// </summary>
    public static string ReplaceText(string stringToReplace, Tokens token, string? replacement, bool stringUppercase)
    {
        ArgumentNullException.ThrowIfNull(stringToReplace);
        string placeholder = Placeholder(token);
        if ((token == Tokens.PlayerName || token == Tokens.playername) && string.IsNullOrEmpty(replacement))
        {
            replacement = _playerReplacement;
        }

        string result = stringToReplace.Replace(placeholder, replacement ?? string.Empty, StringComparison.Ordinal);
        return stringUppercase ? result.ToUpper(CultureInfo.CurrentCulture) : result;
    }

    /// <summary>
    /// The number form: plain decimal digits with an ASCII minus, whatever the culture, so a text never shows
    /// grouping or a culture's own minus sign.
    /// </summary>
    public static string ReplaceText(string stringToReplace, Tokens token, int replacement, bool stringUppercase) =>
        ReplaceText(stringToReplace, token, replacement.ToString(CultureInfo.InvariantCulture), stringUppercase);

    /// <summary>Removes the token's placeholder together with one neighbouring space: the one before it, else the one after.</summary>
    public static string RemoveText(string stringToReplace, Tokens token)
    {
        ArgumentNullException.ThrowIfNull(stringToReplace);
        string placeholder = Placeholder(token);
        return stringToReplace
            .Replace(" " + placeholder, string.Empty, StringComparison.Ordinal)
            .Replace(placeholder + " ", string.Empty, StringComparison.Ordinal)
            .Replace(placeholder, string.Empty, StringComparison.Ordinal);
    }

    private static string Placeholder(Tokens token)
    {
        int index = (int)token;
        if (index < 0 || index >= _tokenStrings.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(token), index, $"There is no placeholder for token value {index}.");
        }

        return _tokenStrings[index];
    }
}
