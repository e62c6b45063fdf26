/// <summary>The match constants and the states the match steps through.</summary>
public static partial class GameConstants
{
    public const int kBowlsPerOver = 6;
    public const int kPlayerCount = 11;
    public const int kAnimationFramesPerSecond = 60;

    /// <summary>The members of <see cref="BattingTeam"/>, counted so a new member cannot be forgotten.</summary>
    public static readonly int BattingTeamCount = Enum.GetValues<BattingTeam>().Length;
}
