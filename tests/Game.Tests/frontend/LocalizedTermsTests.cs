/*
 * Uses reflection to compare the accessors of LocalizedTerms with the listed term keys. The
 * English table echoes each key as its own text, so reading an accessor reveals which key it asks
 * for. This lets the tests check the naming rule on samples, the full set of keys, and the
 * numbering of the level terms. The language test relies on the accessors looking up their text at
 * each read.
 */
using System.Reflection;

namespace Game.Tests.Frontend;

public sealed class LocalizedTermsTests : IDisposable
{
    /// <summary>
    /// French has a single entry, so any other term read in French shows what happens when a
    /// translation is missing.
    /// </summary>
    private readonly TermRuntime runtime = new(new Dictionary<string, IReadOnlyDictionary<string, string>>
    {
        ["en"] = TermRuntime.EchoTable(),
        ["fr"] = new Dictionary<string, string> { ["IAP/24hrs"] = "24 heures" },
    });

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// The slash separates group from name, other characters that can't stand in an identifier
    /// become underscores, and a name starting with a digit gets one in front: "IAP/20More" becomes
    /// IAP._20More. Misspelt keys keep their spelling.
    /// </summary>
    [Theory]
    [InlineData("IAP/20More", "IAP._20More")]
    [InlineData("IAP/24hrs", "IAP._24hrs")]
    [InlineData("Notification/3Days", "Notification._3Days")]
    [InlineData("HUD/Bowls Remaining", "HUD.Bowls_Remaining")]
    [InlineData("Options/RESTORE PURCHASES", "Options.RESTORE_PURCHASES")]
    [InlineData("Match Type/Domestic First T20", "Match_Type.Domestic_First_T20")]
    [InlineData("Single Words/Ok", "Single_Words.Ok")]
    [InlineData("Level Text/Level 01 Introduction", "Level_Text.Level_01_Introduction")]
    [InlineData("Level Text/Level 112 End Stars", "Level_Text.Level_112_End_Stars")]
    [InlineData("Headline/Level 111", "Headline.Level_111")]
    [InlineData("Season/Seasom Must Obtain Complete", "Season.Seasom_Must_Obtain_Complete")]
    [InlineData("Season/Season Must Obtain Complete", "Season.Season_Must_Obtain_Complete")]
    [InlineData("Contract/SignedNewContract_Message", "Contract.SignedNewContract_Message")]
    [InlineData("GameOver/cricket", "GameOver.cricket")]
    [InlineData("Store/BatWarning_Reward", "Store.BatWarning_Reward")]
    [InlineData("WorldCup/MainText", "WorldCup.MainText")]
    [InlineData("{BatName}", "_BatName_")]
    [InlineData("Sports World-Regular", "Sports_World_Regular")]
    [InlineData("Ubuntu-B", "Ubuntu_B")]
    [InlineData("Coming Soon", "Coming_Soon")]
    public void An_accessor_is_named_by_the_rule_and_reads_its_key(string key, string accessor)
    {
        PropertyInfo property = Accessor(accessor);

        // The properties are static, so there is no instance to pass.
        Assert.Equal(key, property.GetValue(null));
    }

    [Fact]
    public void Every_listed_key_has_exactly_one_accessor()
    {
        var accessors = AllAccessors().ToList();
        var keys = accessors.Select(a => (string)a.Property.GetValue(null)!).ToList();

        // Two accessors reading the same key would show up as a duplicate and fail, as would a key
        // without an accessor.
        Assert.Equal(RepositoryFiles.TermKeys.Order(StringComparer.Ordinal), keys.Order(StringComparer.Ordinal));
        Assert.Equal(782, accessors.Count);
        // A null group marks accessors that sit directly on LocalizedTerms, for keys without a
        // slash.
        Assert.Equal(11, accessors.Count(a => a.Group is null));
        Assert.Equal(35, accessors.Select(a => a.Group).Distinct().Count(g => g is not null));
    }

    [Fact]
    public void Headline_and_level_text_keys_follow_their_numbering()
    {
        // The format pads to at least two digits: 1 gives "01", while 111 stays "111".
        var headlines = Enumerable.Range(1, 111).Select(n => $"Headline/Level {n:00}");
        var levelTexts = Enumerable.Range(1, 112)
            .SelectMany(n => new[] { "Introduction", "End", "End Stars" }.Select(part => $"Level Text/Level {n:00} {part}"));

        // The key list is not sorted here, so it must hold these keys in numerical order, and for
        // each level in the order Introduction, End, End Stars.
        Assert.Equal(headlines, RepositoryFiles.TermKeys.Where(k => k.StartsWith("Headline/", StringComparison.Ordinal)));
        Assert.Equal(levelTexts, RepositoryFiles.TermKeys.Where(k => k.StartsWith("Level Text/", StringComparison.Ordinal)));
        // Level texts run to 112 but headlines stop at 111.
        Assert.Null(typeof(LocalizedTerms.Headline).GetProperty("Level_112"));
    }

    [Fact]
    public void A_change_of_language_shows_in_the_next_read()
    {
        Assert.Equal("IAP/24hrs", LocalizedTerms.IAP._24hrs);

        runtime.Runtime.Localization.CurrentLanguage = "fr";

        Assert.Equal("24 heures", LocalizedTerms.IAP._24hrs);
        // The French table lacks this key, so the English text is used.
        Assert.Equal("IAP/20More", LocalizedTerms.IAP._20More);
    }

    /// <summary>
    /// Finds an accessor from "Name" or "Group.Name". A wrong path fails with a message naming the
    /// missing part, not with a null reference later on.
    /// </summary>
    private static PropertyInfo Accessor(string path)
    {
        string[] parts = path.Split('.');
        Type type = parts.Length == 1
            ? typeof(LocalizedTerms)
            : typeof(LocalizedTerms).GetNestedType(parts[0]) ?? throw new Xunit.Sdk.XunitException($"no group {parts[0]}");
        return type.GetProperty(parts[^1], BindingFlags.Public | BindingFlags.Static)
            ?? throw new Xunit.Sdk.XunitException($"no accessor {path}");
    }

    private static IEnumerable<(string? Group, PropertyInfo Property)> AllAccessors()
    {
        // DeclaredOnly keeps inherited properties out of the counts.
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (PropertyInfo property in typeof(LocalizedTerms).GetProperties(flags))
        {
            yield return (null, property);
        }

        // Without flags GetNestedTypes returns public types, and the search goes one level deep.
        foreach (Type group in typeof(LocalizedTerms).GetNestedTypes())
        {
            foreach (PropertyInfo property in group.GetProperties(flags))
            {
                yield return (group.Name, property);
            }
        }
    }
}
