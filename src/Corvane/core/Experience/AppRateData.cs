/*
 * Holds the settings that AppRate's set-up reads through Instance and passes to the library in one
 * native call.
 */
using Corvane.PlatformData;

namespace Corvane.Experience;

/// <summary>The rate-the-app prompt's settings, from the data asset "AppRateData".</summary>
public sealed class AppRateData
{
    public const string AssetName = "AppRateData";

    private static readonly PlatformDataInstance<AppRateData> _instance = new(AssetName);

    /// <summary>
    /// Null makes AppRate's set-up return before that call, so the counts are not sent either.
    /// </summary>
    public string? SupportEmail;
    public int DismissDisableCount = 3;
    public int SignificantEventCountInitialInstallFirstTime = 3;
    public int SignificantEventCountInitialInstall = 3;
    public int SignificantEventCountUpdateFirstTime = 3;
    public int SignificantEventCountUpdate = 3;

    public static AppRateData? Instance => _instance.Get();
}
