public partial class LevelSetup
{
    /// <summary>The kind of side a level is played against; the directory of sides turns it into a side.</summary>
    public enum OpponentType
    {
        Prospect = 0,
        AmateurTeam = 1,
        DomesticTeam = 2,
        International = 3,
        Revenge = 4,
        RivalAmateur = 5,
        RivalDomestic = 6,
        RivalInternational = 7,
        T20PLSurvivor = 8,
        RivalInternational2 = 9,
        RivalInternational3 = 10,
        WorldCupRR1 = 11,
        WorldCupRR2 = 12,
        WorldCupRR3 = 13,
        WorldCupRR4 = 14,
        WorldCupRR5 = 15,
        WorldCupRR6 = 16,
        WorldCupRR7 = 17,
        WorldCupRR8 = 18,
        WorldCupRR9 = 19,
        WorldCupSemiFinal = 20,
        WorldCupFinal = 21,
    }
}
