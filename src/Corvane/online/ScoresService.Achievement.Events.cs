using Corvane.Economy;
using Corvane.Helpers;
using Corvane.Types;
using EventID = Corvane.Helpers.EventManager.EventID;

namespace Corvane.Social.Services;

public partial class ScoresService
{
    public sealed partial class Achievement
    {
        /// <summary>
        /// Progress and completion of any achievement, fed by native events 43 and 44 on the main thread in the
        /// framework pump. They are bound the first time this class is used; each list starts with a subscriber that
        /// raises the achievement's own handlers first.
        /// </summary>
        public static class Events
        {
            private static readonly PerRunSetup Setup = new(Register);

            private static AchievementProgressChangeEventDelegate? _onProgressChange = (achievement, progress) => achievement?.RaiseProgressChange(progress);
            private static AchievementEventDelegate? _onComplete = achievement => achievement?.RaiseComplete();

            public delegate void AchievementProgressChangeEventDelegate(Achievement? achievement, int progress);

            public delegate void AchievementEventDelegate(Achievement? achievement);

            public static event AchievementProgressChangeEventDelegate? OnProgressChange
            {
                add => Swap(ref _onProgressChange, v => v + value);
                remove => Swap(ref _onProgressChange, v => v - value);
            }

            public static event AchievementEventDelegate? OnComplete
            {
                add => Swap(ref _onComplete, v => v + value);
                remove => Swap(ref _onComplete, v => v - value);
            }

            private static void Swap<T>(ref T? field, Func<T?, T?> change)
                where T : Delegate
            {
                Setup.Ensure();
                EventList.Swap(ref field, change);
            }

            private static void Register()
            {
                PluginInterface.EnsureSetup();
                EventManager.RegisterEvent<int, nint, int>(EventID.Social_OnAchievementProgress, OnNativeProgress);
                EventManager.RegisterEvent<int, nint>(EventID.Social_OnAchievementComplete, OnNativeComplete);
            }

            // The names are borrowed: the library keeps them until the pump has run the handler.
            private static void OnNativeProgress(int serviceType, nint achievementName, int progress)
            {
                if (AchievementOf(serviceType, achievementName) is { } achievement)
                {
                    Volatile.Read(ref _onProgressChange)?.Invoke(achievement, progress);
                }
            }

            private static void OnNativeComplete(int serviceType, nint achievementName)
            {
                if (AchievementOf(serviceType, achievementName) is { } achievement)
                {
                    Volatile.Read(ref _onComplete)?.Invoke(achievement);
                }
            }

            private static Achievement? AchievementOf(int serviceType, nint achievementName) =>
                SocialServices.GetScoresService((ServiceType)serviceType) is { } service && NativeUTF8String.ConvertFromNativeUTF8(achievementName, false) is { } name
                    ? service.GetAchievement(name)
                    : null;
        }
    }
}
