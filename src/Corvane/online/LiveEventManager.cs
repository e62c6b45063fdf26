using Corvane.Helpers;
using Corvane.Types;
using NativeManager = Corvane.Native.Cloud.LiveEvents.LiveEventManager;

namespace Corvane.Cloud.LiveEvents;

/// <summary>
/// Finds a live-event type by its name. A type found is kept under the name exactly as given, for the
/// rest of the run, so later lookups ask the library nothing; a name the library does not know is kept
/// nowhere and asked again next time.
/// </summary>
public static class LiveEventManager
{
    private static readonly PerRunSetup Setup = new(SetupManager);

    private static ObjectStringDictionaryCache<LiveEventType> DictionaryCache = new();

    /// <summary>An unknown name raises the framework's not-found argument error for "typeName".</summary>
    public static LiveEventType GetLiveEventType(string typeName)
    {
        Setup.Ensure();
        return DictionaryCache.GetOrSetCachedObject(typeName, (NativeUTF8String name) =>
            new LiveEventType(NativeManager.cloudServices_getLiveEventType(name), false).SafeNull(Exceptions.CreateThrowBadIDExceptionAction(nameof(typeName), typeName)))!;
    }

    // A run's types belong to its library: a fresh run (in the app, a fresh process) starts with none.
    private static void SetupManager()
    {
        DictionaryCache = new ObjectStringDictionaryCache<LiveEventType>();
        PluginInterface.EnsureSetup();
    }
}
