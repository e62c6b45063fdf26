namespace Kessum.LiveEvents;

/// <summary>What owns a set of boards: it keeps their entries on disk and guards them with its lock.</summary>
internal interface ILeaderboardKeeper
{
    void SetScore(KessumLeaderboard board, double score, long context);

    void IncrementScore(KessumLeaderboard board, double increment, long context);

    /// <summary>Reads entry values under the keeper's lock.</summary>
    T Read<T>(Func<T> read);
}
