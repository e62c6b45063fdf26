/// <summary>A bat sold for cash when the player reaches a level, with the rules for offering it again.</summary>
[Serializable]
public partial class LimitedTimeOffer
{
    /// <summary>The offer's name; the profile records it with spaces turned into underscores.</summary>
    public string OfferName = string.Empty;

    /// <summary>The offer is first due when the level reached plus one equals it; 0 disables the offer.</summary>
    public int LevelFirstShown;

    public bool RepeatOnLevels;
    public bool RepeatAfterConsumed;
    public int LevelLastShown;
    public int RepeatFrequency;
    public int RepeatGames;
    public RepeatConditions RepeatCondition = RepeatConditions.Always;

    /// <summary>The bat offered.</summary>
    public BatConfiguration? Bat;

    public string StatsTermKey = string.Empty;
    public string DescriptionTermKey = string.Empty;
}
