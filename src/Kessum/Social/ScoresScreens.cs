/*
 * Turns the local scores and the platform's catalogue into the contents the overlay draws.
 * SocialLayer.Display wraps one of the three screen methods in a function that the overlay calls
 * on each frame, so they hold no state and build new rows each time. The overlay compares contents
 * by value and redraws only when something differs.
 */
using System.Globalization;

namespace Kessum.Social;

/// <summary>
/// What the local platform's scores screens show, read afresh whenever the overlay asks: the achievements with their
/// progress, every leaderboard with the player's score and rank, or one leaderboard's table. While the player is not
/// yet signed in a screen shows only that it is signing in.
/// </summary>
public sealed class ScoresScreens
{
    public const string AchievementsTitle = "Achievements";
    public const string LeaderboardsTitle = "Leaderboards";
    public const string NoScoresText = "No scores yet";
    public const string NoAchievementsText = "No achievements";

    private readonly SocialLayer layer;
    private readonly LocalScores scores;

    internal ScoresScreens(SocialLayer layer, LocalScores scores)
    {
        this.layer = layer;
        this.scores = scores;
    }

    /// <summary>
    /// Any state but Authenticated counts as signing in. The rows are built regardless; the overlay
    /// hides them while this is true.
    /// </summary>
    private bool SigningIn => layer.SignIn.StateOf(SocialLayer.LocalServiceType) != SocialSignIn.Authenticated;

    public ScoresOverlayContent Achievements()
    {
        var rows = layer.Achievements.Names.OfType<string>().Select(name =>
        {
            LocalAchievementInfo? info = layer.Catalogue.AchievementOf(layer.Achievements.IdentifierOf(name, SocialLayer.LocalServiceType));
            int progress = scores.ProgressOf(name);
            // Without a catalogue entry the game's name stands as the title. The cast keeps the
            // division fractional: 45 gives 0.45, where whole numbers would give 0. Highlighting
            // marks a completed achievement here.
            return new ScoresOverlayRow(info?.Title ?? name, info?.Description, $"{progress}%", null, progress / (float)LocalScores.CompletePercent, progress == LocalScores.CompletePercent);
        });
        return new ScoresOverlayContent(AchievementsTitle, SigningIn, rows.ToList(), NoAchievementsText);
    }

    public ScoresOverlayContent Leaderboards()
    {
        var rows = layer.Leaderboards.Names.OfType<string>().Select(name =>
        {
            IReadOnlyList<LocalScoreRow> ranked = scores.Ranked(name);
            LocalScoreRow? mine = ranked.FirstOrDefault(r => r.IsPlayer);
            // The count includes the player, so second among four rivals reads "2nd of 5". Equal
            // scores share a rank.
            string detail = mine is null ? NoScoresText : $"{Ordinal(mine.Rank)} of {ranked.Count}";
            return new ScoresOverlayRow(TitleOf(name), detail, mine is null ? "-" : Number(mine.Score), mine is null ? null : $"#{mine.Rank}", null, false);
        });
        return new ScoresOverlayContent(LeaderboardsTitle, SigningIn, rows.ToList(), NoScoresText);
    }

    public ScoresOverlayContent Leaderboard(string leaderboardName)
    {
        var rows = scores.Ranked(leaderboardName).Select(r => new ScoresOverlayRow(r.PlayerName, null, Number(r.Score), $"#{r.Rank}", null, r.IsPlayer));
        return new ScoresOverlayContent(TitleOf(leaderboardName), SigningIn, rows.ToList(), NoScoresText);
    }

    private string TitleOf(string leaderboardName) =>
        layer.Catalogue.LeaderboardOf(layer.Leaderboards.IdentifierOf(leaderboardName, SocialLayer.LocalServiceType))?.Title ?? leaderboardName;

    /// <summary>
    /// The invariant culture gives 12500 as "12,500" whatever the machine's settings.
    /// </summary>
    private static string Number(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// The last two digits are tested first, so 11 and 112 take "th" while 21 takes "st".
    /// </summary>
    private static string Ordinal(int rank) =>
        (rank % 100) is >= 11 and <= 13 ? $"{rank}th" : (rank % 10) switch { 1 => $"{rank}st", 2 => $"{rank}nd", 3 => $"{rank}rd", _ => $"{rank}th" };
}
