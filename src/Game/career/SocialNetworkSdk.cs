using Engine.Platform;

/// <summary>
/// The social-network SDK as this platform has it: there is no social network to report to, so initialisation
/// completes at once and an app activation is only logged.
/// </summary>
public static class SocialNetworkSdk
{
    public static bool IsInitialized { get; private set; }

    public static void Init(Action onInitComplete)
    {
        IsInitialized = true;
        onInitComplete();
    }

    public static void ActivateApp() => Log.Info("Social network: app activated (no social network on this platform).");
}
