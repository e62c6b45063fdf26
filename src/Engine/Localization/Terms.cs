using Engine.Core;

namespace Engine.Localization;

/// <summary>The running engine's translation of term keys, for code that has no runtime at hand.</summary>
public static class Terms
{
    public static string Translate(string key) => EngineRuntime.Current.Localization.Translate(key);
}
