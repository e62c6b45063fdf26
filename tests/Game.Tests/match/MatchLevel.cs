namespace Game.Tests.Match;

/// <summary>
/// The level a test match plays: its overs and overall level number, and one match goal of so many runs within so
/// many balls. A level of 0 overs is none: the match plays on its own, as without the menus.
/// </summary>
internal sealed record MatchLevel(int Overs, int LevelNumber = 3, int TargetRuns = 500, int BallLimit = 500)
{
    /// <summary>Already lost once the first ball starts: 50 runs to make in one ball.</summary>
    public static readonly MatchLevel Lost = new(1, TargetRuns: 50, BallLimit: 1);
}
