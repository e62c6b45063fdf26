namespace Kessum.Device;

/// <summary>What appRate_setup was given.</summary>
public sealed record AppRateSettings(
    string SupportEmail,
    int DismissDisableCount,
    int SignificantEventCountInitialInstallFirstTime,
    int SignificantEventCountInitialInstall,
    int SignificantEventCountUpdateFirstTime,
    int SignificantEventCountUpdate);
