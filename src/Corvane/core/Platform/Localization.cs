using Corvane.Types;
using NativeLocalization = Corvane.Native.Platform.Localization;

namespace Corvane.Platform;

/// <summary>The device's language and country. It does not start the framework: use it after a service has.</summary>
public static class Localization
{
    /// <summary>The two-letter language code, or null when the device gives none.</summary>
    public static string? OSLanguage => new KVString(NativeLocalization.kzPlatform_getOSLanguageR(), true).Value;

    /// <summary>The two-letter country code, or null when the device gives none.</summary>
    public static string? CountryCode => new KVString(NativeLocalization.kzPlatform_getCountryCodeR(), true).Value;
}
