using Corvane.Economy;
using Corvane.Helpers;
using EventID = Corvane.Helpers.EventManager.EventID;

namespace Corvane.Cloud.Scores;

public sealed partial class Leaderboard
{
    /// <summary>
    /// Updates of any board, fed by native event 24 on the main thread in the framework pump. It is bound
    /// the first time a handler is added or removed here; until then neither this nor a board's own
    /// <see cref="Leaderboard.OnUpdated"/> is raised. The list starts with a subscriber that raises the
    /// board's own callbacks first.
    /// </summary>
    public static class Events
    {
        private static readonly PerRunSetup Setup = new(Register);

        private static LeaderboardEventDelegate? _onUpdated = RaiseOwnUpdated;

        public delegate void LeaderboardEventDelegate(Leaderboard? leaderboard);

        public static event LeaderboardEventDelegate? OnUpdated
        {
            add => Swap(v => v + value);
            remove => Swap(v => v - value);
        }

        private static void Swap(Func<LeaderboardEventDelegate?, LeaderboardEventDelegate?> change)
        {
            Setup.Ensure();
            EventList.Swap(ref _onUpdated, change);
        }

        private static void Register()
        {
            PluginInterface.EnsureSetup();
            EventManager.RegisterEvent<nint>(EventID.Cloud_OnLeaderboardUpdated, ptr => Volatile.Read(ref _onUpdated)?.Invoke(GetOrAddLeaderboard(ptr)));
        }

        private static void RaiseOwnUpdated(Leaderboard? leaderboard) => leaderboard?.RaiseUpdated();
    }
}
