/*
 * Checks the English term table and the listed term keys from the repository against each other
 * and against what the game does with the texts. Keys are compared in both directions, and texts
 * may be missing only in the pending categories. Placeholders are tested twice: anything in braces
 * must be known to PlaceholderTable, and chosen texts must contain the placeholders listed for
 * them. The remaining tests guard texts that are used as data, namely the survivor unlock message
 * and the font file names.
 */
using System.Text.RegularExpressions;
using Engine.Localization;

namespace Game.Tests.Frontend;

public sealed partial class EnglishTermTableTests
{
    // Written with the level definitions; until then their entries are null in the English table.
    private static readonly string[] PendingCategories = ["Headline/", "Level Text/"];

    /// <summary>
    /// Terms whose text is a file name and not wording for the player.
    /// </summary>
    private static readonly string[] FontTerms = ["Sports World-Regular", "Ubuntu-B", "Ubuntu-M"];

    /// <summary>
    /// Entries keep their braces, because they are compared with whole regex matches such as
    /// "{goal}". The comparison is ordinal, so "{teamname}" and "{TeamName}" count as two
    /// placeholders.
    /// </summary>
    private static readonly HashSet<string> Placeholders = PlaceholderTable.All.Select(p => p.Placeholder).ToHashSet(StringComparer.Ordinal);

    private readonly TermTable english = RepositoryFiles.EnglishTable();

    [Fact]
    public void The_table_lists_exactly_the_listed_keys()
    {
        // Sorting both sides makes the order of the lists irrelevant, while a missing, extra or
        // duplicated key still fails.
        Assert.Equal(RepositoryFiles.TermKeys.Order(StringComparer.Ordinal), english.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_key_has_english_text_except_the_pending_level_texts()
    {
        // A key counts as unwritten when the lookup fails or when its text is empty or blank.
        var unwritten = RepositoryFiles.TermKeys
            .Where(key => !english.TryGetText(key, out string text) || string.IsNullOrWhiteSpace(text))
            .ToList();

        // This works in one direction: a pending text that has since been written passes too.
        Assert.All(unwritten, key => Assert.Contains(PendingCategories, c => key.StartsWith(c, StringComparison.Ordinal)));
    }

    [Fact]
    public void Every_placeholder_in_the_texts_is_one_the_game_fills()
    {
        // Each failure is reported as "key: {placeholder}", so the message leads straight to the
        // text at fault.
        var unknown = Written()
            .SelectMany(entry => PlaceholderPattern().Matches(entry.Text)
                .Where(m => !Placeholders.Contains(m.Value))
                .Select(m => $"{entry.Key}: {m.Value}"))
            .ToList();

        Assert.Empty(unknown);
    }

    [Theory]
    [InlineData("Objectives/Goal", "{target} {goal} {scorer}")]
    [InlineData("Objectives/Match Goal", "{target} {goal} {limit} {timescale} {scorer}")]
    [InlineData("Objectives/GoalPerTimescale", "{target} {goal} {timescale} {scorer}")]
    [InlineData("Objectives/Striker", "{timescale}")]
    [InlineData("Objectives/ExtraRun", "{target} {scorer}")]
    [InlineData("Objectives/ConsecutiveGoal", "{target} {goal} {limit} {timescale} {scorer}")]
    [InlineData("Objectives/WinningRun", "{target} {scorer}")]
    [InlineData("Objectives/Survive", "{target} {goal}")]
    [InlineData("Objectives/AvoidDotBall", "{target} {timescale}")]
    [InlineData("Objectives/SideGoal", "{target} {goal} {side} {scorer}")]
    [InlineData("Season/Season Unlocked", "{SeasonNumber}")]
    [InlineData("Season/Season Must Complete", "{SeasonNumber}")]
    [InlineData("Season/Season Complete", "{SeasonNumber}")]
    [InlineData("Season/Season Must Obtain", "{SeasonNumber} {StarCount}")]
    [InlineData("Season/Season Must Obtain Complete", "{SeasonNumber}")]
    [InlineData("Contract/SignedNewContract_Message", "{teamname}")]
    [InlineData("Contract/Caught Eye", "{TeamName} {PlayerName}")]
    [InlineData("TeamCaptain/MainMessage", "{teamname}")]
    [InlineData("International/TestMatchCaptain", "{teamname}")]
    [InlineData("WorldCup/MainText", "{teamname}")]
    [InlineData("NewBat/BatPower", "{BatPower}")]
    [InlineData("NewBat/BatNumGames", "{BatNumGames}")]
    [InlineData("NewBat/LevelCardBatsRemaining", "{Games}")]
    [InlineData("Store/GamesRemaining", "{Games}")]
    [InlineData("Offers/BatPower", "{BatPower}")]
    [InlineData("Offers/HireBat_Message", "{BatNumGames}")]
    [InlineData("Credits/CreditList", "{VersionNum}")]
    public void A_text_carries_the_placeholders_its_callers_fill(string key, string placeholders)
    {
        Assert.True(english.TryGetText(key, out string text));
        // The list is split at spaces, so a placeholder containing a space can't be given in the
        // inline data. Extra placeholders in the text are not noticed here.
        Assert.All(placeholders.Split(' '), p => Assert.Contains(p, text, StringComparison.Ordinal));
    }

    [Fact]
    public void The_survivor_unlock_text_names_its_level_once()
    {
        // The survivor screen swaps every "30" in this text for the unlock level of the day.
        Assert.True(english.TryGetText("Survivor/UnlockPurchase_Message", out string text));
        // The pattern also matches inside longer numbers, so "130" or "300" in the text would
        // count as an occurrence.
        Assert.Single(Regex.Matches(text, "30"));
    }

    [Fact]
    public void Font_terms_name_a_font_file_in_the_fonts_folder()
    {
        Assert.All(FontTerms, term =>
        {
            Assert.True(english.TryGetText(term, out string file));
            // GetFileName strips any folder part, so equality means the text is a bare file name.
            Assert.Equal(Path.GetFileName(file), file);
            Assert.EndsWith(".ttf", file, StringComparison.Ordinal);
        });
    }

    /// <summary>
    /// Yields the entries that have a text; keys whose lookup fails, such as the pending ones, are
    /// skipped.
    /// </summary>
    private IEnumerable<(string Key, string Text)> Written()
    {
        foreach (string key in english.Keys)
        {
            if (english.TryGetText(key, out string text))
            {
                yield return (key, text);
            }
        }
    }

    /// <summary>
    /// Matches from an opening brace to the nearest closing one with no brace between: "{a{b}"
    /// gives "{b}", and "{}" matches as well.
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex PlaceholderPattern();
}
