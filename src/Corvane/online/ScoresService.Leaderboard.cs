using Corvane.Helpers;
using Corvane.Types;
using NativeScores = Corvane.Native.Social.ScoresService;

namespace Corvane.Social.Services;

public partial class ScoresService
{
    public delegate void ScoreTableResultDelegate(ScoreTable? result);

    /// <summary>
    /// One platform leaderboard, by the game's name. It holds no native state beyond the name's UTF-8 copy, made once
    /// and passed to every call; the score, rank and context are read from the library at every access.
    /// </summary>
    public sealed class Leaderboard
    {
        private readonly NativeUTF8String _nativeLeaderboardName;

        internal Leaderboard(string leaderboardName, ScoresService service)
        {
            LeaderboardName = leaderboardName;
            Service = service;
            _nativeLeaderboardName = new NativeUTF8String(leaderboardName);
        }

        ~Leaderboard() => _nativeLeaderboardName.Dispose();

        public string LeaderboardName { get; }

        public ScoresService Service { get; }

        public int Score => NativeScores.kvSocialScores_getScore(Service.Ptr, _nativeLeaderboardName);

        public int Rank => NativeScores.kvSocialScores_getRank(Service.Ptr, _nativeLeaderboardName);

        public long Context => NativeScores.kvSocialScores_getContext(Service.Ptr, _nativeLeaderboardName);

        public void SetScore(int score, long context) => NativeScores.kvSocialScores_setScore(Service.Ptr, _nativeLeaderboardName, score, context);

        /// <summary>Opens the platform's screen of this leaderboard.</summary>
        public void DisplayLeaderboard() => NativeScores.kvSocialScores_displayLeaderboard(Service.Ptr, _nativeLeaderboardName);

        /// <summary>Asks for a page of rows; the delegate is called once, later, on the main thread, with null when the library has none.</summary>
        public void RequestScoreTable(int firstRow, int numberOfRows, ScoreTableResultDelegate resultDelegate)
        {
            using var name = new NativeUTF8String(LeaderboardName);
            int callbackId = DelegateWrapper.CacheDelegate<nint>(table => resultDelegate(new ScoreTable(table).SafeNull()), true);
            NativeScores.kvSocialScores_requestScoreTable((int)Service.Service, name, firstRow, numberOfRows, callbackId);
        }
    }
}
