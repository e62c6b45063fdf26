using Corvane.Economy;
using Corvane.Types;
using NativeScores = Corvane.Native.Social.ScoresService;

namespace Corvane.Social.Services;

public partial class ScoresService
{
    /// <summary>
    /// One achievement of a scores service, by the game's name. It holds no native state beyond the name's
    /// UTF-8 copy, made once and passed to every call; progress is read from the library at every access.
    /// </summary>
    public sealed partial class Achievement
    {
        public const int kCompletePercent = 100;

        private readonly NativeUTF8String _nativeAchievementName;
        private ProgressChangeEventDelegate? _onProgressChange;
        private Action? _onComplete;

        internal Achievement(string achievementName, ScoresService service)
        {
            AchievementName = achievementName;
            Service = service;
            _nativeAchievementName = new NativeUTF8String(achievementName);
        }

        ~Achievement() => _nativeAchievementName.Dispose();

        public delegate void ProgressChangeEventDelegate(int progress);

        /// <summary>Heard only once <see cref="Events"/> has been used: adding here does not bind the library's events.</summary>
        public event ProgressChangeEventDelegate? OnProgressChange
        {
            add => EventList.Swap(ref _onProgressChange, v => v + value);
            remove => EventList.Swap(ref _onProgressChange, v => v - value);
        }

        /// <summary>Heard only once <see cref="Events"/> has been used.</summary>
        public event Action? OnComplete
        {
            add => EventList.Swap(ref _onComplete, v => v + value);
            remove => EventList.Swap(ref _onComplete, v => v - value);
        }

        public string AchievementName { get; }

        public ScoresService Service { get; }

        /// <summary>Whole percent; written as given, the library decides what an out-of-range value does.</summary>
        public int PercentProgress
        {
            get => NativeScores.kvSocialScores_getAchievement(Service.Ptr, _nativeAchievementName);
            set => NativeScores.kvSocialScores_setAchievement(Service.Ptr, _nativeAchievementName, value);
        }

        public bool IsComplete => PercentProgress == kCompletePercent;

        public void CompleteAchievement() => PercentProgress = kCompletePercent;

        internal void RaiseProgressChange(int progress) => Volatile.Read(ref _onProgressChange)?.Invoke(progress);

        internal void RaiseComplete() => Volatile.Read(ref _onComplete)?.Invoke();
    }
}
