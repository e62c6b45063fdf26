using Corvane.Helpers;
using Corvane.Types;
using NativeAppRate = Corvane.Native.Experience.AppRate;

namespace Corvane.Experience;

/// <summary>
/// The library's rate-the-app prompt. Its set-up hands the "AppRateData" settings to the library once;
/// without the asset or its support address the library is not set up and nothing is reported.
/// </summary>
public static class AppRate
{
    private static readonly PerRunSetup Setup = new(SetupLibrary);

    public static bool HasShownAtLeastOnce()
    {
        Setup.Ensure();
        return NativeAppRate.appRate_hasShownAtLeastOnce() != 0;
    }

    /// <summary>Counts an event that may open the prompt; gives the library's answer.</summary>
    public static bool RaiseSignificantEvent()
    {
        Setup.Ensure();
        return NativeAppRate.appRate_raiseSignificantEvent() != 0;
    }

    public static void DismissAppRate()
    {
        Setup.Ensure();
        NativeAppRate.appRate_dismissAppRate();
    }

    public static void ShowAppReviewPage()
    {
        Setup.Ensure();
        NativeAppRate.appRate_showAppReviewPage();
    }

    public static void ComposeSupportEmail()
    {
        Setup.Ensure();
        NativeAppRate.appRate_composeSupportEmail();
    }

    private static void SetupLibrary()
    {
        PluginInterface.EnsureSetup();
        if (AppRateData.Instance is not { SupportEmail: { } supportEmail } data)
        {
            return;
        }

        using var email = new NativeUTF8String(supportEmail);
        NativeAppRate.appRate_setup(
            email,
            data.DismissDisableCount,
            data.SignificantEventCountInitialInstallFirstTime,
            data.SignificantEventCountInitialInstall,
            data.SignificantEventCountUpdateFirstTime,
            data.SignificantEventCountUpdate);
    }
}
