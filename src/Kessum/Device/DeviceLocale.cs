using System.Globalization;

namespace Kessum.Device;

/// <summary>
/// The device's language and country, taken from the process culture of the calling thread: the
/// two-letter language of the UI culture and the two-letter region of the culture. The invariant culture,
/// and a culture with no region, give none.
/// </summary>
public static class DeviceLocale
{
    public static string? Language()
    {
        CultureInfo culture = CultureInfo.CurrentUICulture;
        return culture.Equals(CultureInfo.InvariantCulture) ? null : culture.TwoLetterISOLanguageName;
    }

    public static string? CountryCode()
    {
        CultureInfo culture = CultureInfo.CurrentCulture;
        if (culture.Equals(CultureInfo.InvariantCulture) || culture.IsNeutralCulture)
        {
            return null;
        }

        try
        {
            return new RegionInfo(culture.Name).TwoLetterISORegionName;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
