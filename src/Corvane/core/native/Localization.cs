namespace Corvane.Native.Platform;

/// <summary>Bindings of the device's language and country; both results are native strings the caller owns.</summary>
public static unsafe class Localization
{
    private static readonly NativeEntry GetOSLanguageREntry = new("kzPlatform_getOSLanguageR");
    private static readonly NativeEntry GetCountryCodeREntry = new("kzPlatform_getCountryCodeR");

    public static nint kzPlatform_getOSLanguageR() => ((delegate* unmanaged<nint>)GetOSLanguageREntry.Address)();

    public static nint kzPlatform_getCountryCodeR() => ((delegate* unmanaged<nint>)GetCountryCodeREntry.Address)();
}
