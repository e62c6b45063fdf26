public static partial class GameConstants
{
    /// <summary>The two batsmen of the batting pair, by their index in it.</summary>
    public enum BattingTeam
    {
        Character = 0,
        Partner = 1,
    }
}
