using Engine.Core;

/// <summary>One level's definition, set by the designers on the level template.</summary>
public partial class LevelSetup : Component
{
    /// <summary>Term keys of the ticket's intro, the result screen's text and its three-star text.</summary>
    public string? startText;
    public string? endText;
    public string? ThreeStarEndText;

    public OpponentType opponent = OpponentType.AmateurTeam;
    public MatchType matchType;
    public Locations location;

    /// <summary>Whether the player's batsman takes the first ball.</summary>
    public bool userOnStrike = true;

    /// <summary>The overs of the whole innings, those bowled before the player came in included.</summary>
    public int totalOvers = 40;
    public int startingRuns;
    public int startingWicketsLost;

    /// <summary>The opponent's score on the intro: a term key when localised, plain text otherwise.</summary>
    public bool OpponentScoreLocalised;
    public string? OpponentScoreText;

    public string? IntroTextLocKey;
    public float PlayerDifficulty = 0.5f;
    public float PartnerDifficulty = 0.5f;
    public float FielderDifficulty = 0.5f;

    /// <summary>The opponent is drawn from another country's sides.</summary>
    public bool FromForeignDatabase;

    /// <summary>When <see cref="UseYourTeamType"/> is set, the player's side is chosen by this type instead of the opponent's.</summary>
    public OpponentType YourTeamType = OpponentType.AmateurTeam;
    public bool UseYourTeamType;

    /// <summary>One bowler per over the player bats; its length is the number of overs to play.</summary>
    public BowlerTypes[] OversToPlay = [BowlerTypes.MediumBowl];

    public bool IsT20 => matchType is MatchType.DomesticSecondT20 or MatchType.DomesticFirstT20 or MatchType.EnglishT20
        or MatchType.IndianT20 or MatchType.AustralianT20 or MatchType.InternationalT20;

    public bool IsODI => matchType == MatchType.InternationalODI;

    public bool IsSurvivor => matchType == MatchType.T20Survivor;

    /// <summary>The bowler of an over; past the end the first entry is used.</summary>
    public BowlerTypes GetBowlType(int index) => OversToPlay[index >= 0 && index < OversToPlay.Length ? index : 0];
}
