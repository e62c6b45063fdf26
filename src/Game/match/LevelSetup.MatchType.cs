public partial class LevelSetup
{
    /// <summary>The competition a level belongs to.</summary>
    public enum MatchType
    {
        Trial = 0,
        AmateurSecond = 1,
        AmateurFirst = 2,
        DomesticSecond = 3,
        DomesticSecondT20 = 4,
        DomesticFirst = 5,
        DomesticFirstT20 = 6,
        EnglishT20 = 7,
        IndianT20 = 8,
        AustralianT20 = 9,
        InternationalTest = 10,
        InternationalT20 = 11,
        InternationalODI = 12,
        /// <summary>
        /// Not covered by IsT20; IsSurvivor tests for it, and LevelManager then judges rewinds by
        /// balls of the whole innings, not by the first objective.
        /// </summary>
        T20Survivor = 13,
    }
}
