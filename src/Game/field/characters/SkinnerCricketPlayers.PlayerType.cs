public partial class SkinnerCricketPlayers
{
    /// <summary>The player's role, which decides what he wears and whose side's colours and skin groups he takes.</summary>
    public enum PlayerType
    {
        kFielder = 0,
        kBatsman = 1,
        kPlayerBatsman = 2,
        kBowlerSlow = 3,
        kBowlerMedium = 4,
        kBowlerFast = 5,
        kWicketKeeper = 6,
    }
}
