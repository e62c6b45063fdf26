using System.Globalization;
using Engine.Core;
using Engine.Storage;

namespace TarrowbyGames.RateAndShare;

/// <summary>
/// The rate-the-app prompt's persistent holder. Its statistics live in the preference store under keys beginning
/// "kx_"; the counts are 64-bit, so they are kept as decimal texts, the store having no 64-bit numbers.
/// </summary>
public class RateAndShareManager : Component
{
    public const string kCustomEventCountKey = "kx_customeventcount";

    private static RateAndShareManager? _instance;

    public static RateAndShareManager? Instance =>
        _instance is { IsDestroyed: false } && EngineRuntime.HasCurrent && _instance.Runtime == EngineRuntime.Current ? _instance : null;

    /// <summary>Custom events counted so far.</summary>
    public long CustomEventCount => ReadCount(Runtime.Preferences, kCustomEventCountKey);

    /// <summary>Counts one custom event (a level won for the first time) and saves the statistics.</summary>
    public void IncrementCustomEvent()
    {
        PreferenceStore preferences = Runtime.Preferences;
        preferences.SetString(kCustomEventCountKey, (ReadCount(preferences, kCustomEventCountKey) + 1).ToString(CultureInfo.InvariantCulture));
        preferences.Save();
    }

    protected override void OnCreated() => PersistentSingleton.Claim(ref _instance, this);

    protected override void OnDestroyed() => PersistentSingleton.Release(ref _instance, this);

    private static long ReadCount(PreferenceStore preferences, string key) =>
        long.TryParse(preferences.GetString(key, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out long count) ? count : 0;
}
