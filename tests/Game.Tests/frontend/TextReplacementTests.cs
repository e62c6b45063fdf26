/*
 * Checks how TextReplacement fills or removes the placeholder that belongs to a token. Rows drawn
 * from PlaceholderTable.All run each token against one text holding the whole table, while
 * hand-written rows cover fallbacks, letter case, spacing, number formatting and refused
 * arguments. The tests of upper-casing and of number formatting set the culture through
 * CultureScope, so their results do not depend on the machine's settings.
 */
using Tokens = TextReplacement.Tokens;

namespace Game.Tests.Frontend;

public sealed class TextReplacementTests
{
    /// <summary>
    /// Gives one row for each pair in PlaceholderTable.All, so a token added there is tested
    /// without a new row here.
    /// </summary>
    public static TheoryData<Tokens, string> Table()
    {
        var rows = new TheoryData<Tokens, string>();
        foreach ((Tokens token, string placeholder) in PlaceholderTable.All)
        {
            rows.Add(token, placeholder);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(Table))]
    public void Each_token_fills_its_own_placeholder_and_no_other(Tokens token, string placeholder)
    {
        // With single spaces between the placeholders, taking one out together with one space must
        // leave exactly the joined list of the others, whether it stood first, in the middle or
        // last.
        string all = string.Join(" ", PlaceholderTable.All.Select(p => p.Placeholder));
        string others = string.Join(" ", PlaceholderTable.All.Where(p => p.Token != token).Select(p => p.Placeholder));

        // The ordinal Replace serves as the reference: a match that ignored case would also fill
        // {PlayerName} when asked for {playername}, and the two strings would differ.
        Assert.Equal(all.Replace(placeholder, "X", StringComparison.Ordinal), TextReplacement.ReplaceText(all, token, "X", false));
        Assert.Equal(all.Replace(placeholder, "7", StringComparison.Ordinal), TextReplacement.ReplaceText(all, token, 7, false));
        Assert.Equal(others, TextReplacement.RemoveText(all, token));
    }

    [Fact]
    public void The_table_has_twenty_three_tokens_numbered_from_zero()
    {
        // GetValues returns the values in ascending order, so equality with 0 to 22 rules out
        // gaps, duplicates and a different start.
        Assert.Equal(Enumerable.Range(0, 23), Enum.GetValues<Tokens>().Select(t => (int)t));
        // The table must list its entries in the numeric order of the tokens, with none left out
        // or repeated.
        Assert.Equal(Enum.GetValues<Tokens>(), PlaceholderTable.All.Select(p => p.Token));
    }

    /// <summary>
    /// A null or empty value becomes "Player" for the two player name tokens, but for target it
    /// leaves nothing, so both spaces around it remain. The placeholder cannot be derived from the
    /// token's name: countryName fills {country} and opponent_team fills {opponentteam}. The upper
    /// flag acts on the whole text, even when no placeholder was found.
    /// </summary>
    [Theory]
    [InlineData("Well done {PlayerName}!", Tokens.PlayerName, "", true, "WELL DONE PLAYER!")]
    [InlineData("Well done {PlayerName}!", Tokens.PlayerName, null, false, "Well done Player!")]
    [InlineData("Go {playername}!", Tokens.playername, "", false, "Go Player!")]
    [InlineData("{playername} and {PlayerName}", Tokens.playername, "Sam", false, "Sam and {PlayerName}")]
    [InlineData("{PlayerName} and {playername}", Tokens.PlayerName, "Sam", false, "Sam and {playername}")]
    [InlineData("{teamname}, {team_name}, {TeamName}", Tokens.teamname, "Kent", false, "Kent, {team_name}, {TeamName}")]
    [InlineData("{team_name} v {opponentteam}", Tokens.opponent_team, "Essex", false, "{team_name} v Essex")]
    [InlineData("Off to {country}!", Tokens.countryName, "India", false, "Off to India!")]
    [InlineData("{target} runs, then {target} more", Tokens.target, "5", false, "5 runs, then 5 more")]
    [InlineData("Score {Target} runs", Tokens.target, "5", false, "Score {Target} runs")]
    [InlineData("Score {target} runs", Tokens.target, null, false, "Score  runs")]
    [InlineData("Score {target} runs", Tokens.target, "", false, "Score  runs")]
    [InlineData("Season {SeasonNumber} unlocked", Tokens.SeasonNumber, "2", true, "SEASON 2 UNLOCKED")]
    [InlineData("No placeholder here", Tokens.goal, "runs", true, "NO PLACEHOLDER HERE")]
    [InlineData("No placeholder here", Tokens.goal, "runs", false, "No placeholder here")]
    public void ReplaceText_fills_every_occurrence_of_the_exact_placeholder(string text, Tokens token, string? value, bool upper, string expected)
    {
        using var culture = new CultureScope("en-GB");

        Assert.Equal(expected, TextReplacement.ReplaceText(text, token, value, upper));
    }

    [Fact]
    public void Upper_casing_follows_the_current_culture()
    {
        string text = "{playername} is in";

        // Turkish upper-cases i to a dotted İ, in the inserted name as well as in the text around
        // it. The name must go in before the casing, because {PLAYERNAME} would no longer match
        // the exact placeholder.
        using (new CultureScope("tr-TR"))
        {
            Assert.Equal("ALİ İS İN", TextReplacement.ReplaceText(text, Tokens.playername, "ali", true));
        }

        using (new CultureScope("en-GB"))
        {
            Assert.Equal("ALI IS IN", TextReplacement.ReplaceText(text, Tokens.playername, "ali", true));
        }
    }

    /// <summary>
    /// Cultures differ in group separators and in the minus sign, which may not be the ASCII hyphen
    /// for Swedish. The rows expect bare digits with an ASCII hyphen, down to int.MinValue, which
    /// has no positive counterpart to format.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "Score {target} runs", 12, "Score 12 runs")]
    [InlineData("en-US", "{target}", 1234567, "1234567")]
    [InlineData("de-DE", "{target}", 1234567, "1234567")]
    [InlineData("sv-SE", "{target}", -3, "-3")]
    [InlineData("ar-SA", "{target}", 45, "45")]
    [InlineData("en-GB", "{target}", int.MinValue, "-2147483648")]
    public void The_number_form_writes_plain_decimal_digits_in_any_culture(string culture, string text, int value, string expected)
    {
        using var scope = new CultureScope(culture);

        Assert.Equal(expected, TextReplacement.ReplaceText(text, Tokens.target, value, false));
    }

    /// <summary>
    /// One space goes with each placeholder, from whichever side has one: "Score {target}" loses
    /// the space before it and "{target} runs" the one after. Two spaces on both sides make four,
    /// of which three stay. The placeholder of another token is left alone.
    /// </summary>
    [Theory]
    [InlineData("Score {target} runs", "Score runs")]
    [InlineData("{target} runs", "runs")]
    [InlineData("Score {target}", "Score")]
    [InlineData("({target})", "()")]
    [InlineData("{target}", "")]
    [InlineData("a {target} b {target} c", "a b c")]
    [InlineData("a  {target}  b", "a   b")]
    [InlineData("{target}{target}", "")]
    [InlineData("Score {limit} runs", "Score {limit} runs")]
    public void RemoveText_takes_one_neighbouring_space_with_the_placeholder(string text, string expected)
    {
        Assert.Equal(expected, TextReplacement.RemoveText(text, Tokens.target));
    }

    /// <summary>
    /// The values just past either end of the valid range, 0 to 22.
    /// </summary>
    [Theory]
    [InlineData(23)]
    [InlineData(-1)]
    public void A_token_outside_the_table_is_refused(int value)
    {
        // Casting an int to an enum does no range check, so the invalid value reaches the methods
        // and they have to refuse it themselves.
        var token = (Tokens)value;

        Assert.Throws<ArgumentOutOfRangeException>(() => TextReplacement.ReplaceText("{target}", token, "x", false));
        Assert.Throws<ArgumentOutOfRangeException>(() => TextReplacement.ReplaceText("{target}", token, 1, false));
        Assert.Throws<ArgumentOutOfRangeException>(() => TextReplacement.RemoveText("{target}", token));
    }

    [Fact]
    public void An_absent_text_is_refused()
    {
        // Only the text is refused when null; a null value is accepted and treated like an empty
        // one.
        Assert.Throws<ArgumentNullException>(() => TextReplacement.ReplaceText(null!, Tokens.target, "x", false));
        Assert.Throws<ArgumentNullException>(() => TextReplacement.RemoveText(null!, Tokens.target));
    }
}
