/*
 * Checks the exports that describe the device: clock, reachability, language, country and the rate
 * prompt. Settings are made through KessumTestApi or the thread's culture, and the results are
 * read back through raw function pointers as a native caller would. Each test uses a fresh Host,
 * so defaults can be checked before anything is changed. Strings handed over by the library are
 * copied, released and then checked to be gone.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Kessum.Testing;

namespace Kessum.Tests.Device;

public unsafe class DeviceEntryTests
{
    /// <summary>
    /// Fractions are rounded down, not towards zero: 100.7 + 86,400 = 86,500.7 gives 86,500, and 10
    /// - 10.5 = -0.5 gives -1, where plain truncation would give 0.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0.0, 0L)]
    [InlineData(100.7, 0.0, 100L)]
    [InlineData(100.7, 86_400.0, 86_500L)]
    [InlineData(10.0, -10.5, -1L)]
    public void The_clock_reports_whole_seconds_of_the_fixed_time_plus_its_shift(double fixedAt, double shift, long expected)
    {
        using var host = new Host();
        KessumTestApi.SetClock(fixedAt);
        KessumTestApi.ShiftClock(shift);

        Assert.Equal(expected, ((delegate* unmanaged<long>)Calls.Entry("timing_getCurrentTime"))());
    }

    [Fact]
    public void Fixing_the_clock_again_drops_the_shift_and_the_synchronised_flag_is_settable()
    {
        using var host = new Host();
        KessumTestApi.SetClock(50);
        KessumTestApi.ShiftClock(25);
        // Setting the same time again must remove the earlier shift, so the clock reads 50 and not
        // 75.
        KessumTestApi.SetClock(50);
        // Read before the flag is changed, to show that the clock counts as synchronised by
        // default.
        int before = ((delegate* unmanaged<int>)Calls.Entry("timing_getCurrentTimeSynchronised"))();
        KessumTestApi.SetClockSynchronised(false);

        Assert.Equal(50, ((delegate* unmanaged<long>)Calls.Entry("timing_getCurrentTime"))());
        Assert.Equal((1, 0), (before, ((delegate* unmanaged<int>)Calls.Entry("timing_getCurrentTimeSynchronised"))()));
    }

    /// <summary>
    /// The last row asks for wifi without a network; wifi must then read 0 although its own setting
    /// is on.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, 1)]
    [InlineData(true, false, 1, 0)]
    [InlineData(false, true, 0, 0)]
    public void Reachability_follows_its_setting_and_wifi_needs_a_network(bool reachable, bool viaWifi, int expectReachable, int expectWifi)
    {
        using var host = new Host();
        // Both answers are 0 or 1, so a sum of 2 means that the network and wifi are both reported
        // as present until a test changes them.
        int defaults = Bool("kzReachability_isReachable") + Bool("kzReachability_isReachableViaWifi");
        KessumTestApi.SetReachability(reachable, viaWifi);

        Assert.Equal(2, defaults);
        Assert.Equal((expectReachable, expectWifi), (Bool("kzReachability_isReachable"), Bool("kzReachability_isReachableViaWifi")));
    }

    /// <summary>
    /// A neutral culture such as "de" names no country, and the invariant culture, with its empty
    /// name, gives neither a language nor a country. Missing values come back as zero handles,
    /// which read as null.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", "fr", "FR")]
    [InlineData("en-IN", "en", "IN")]
    [InlineData("de", "de", null)]
    [InlineData("", null, null)]
    public void Language_and_country_come_from_the_culture_as_owned_strings(string culture, string? language, string? country)
    {
        using var host = new Host();
        (CultureInfo ui, CultureInfo current) = (CultureInfo.CurrentUICulture, CultureInfo.CurrentCulture);
        try
        {
            // Both cultures are set together, so the outcome does not depend on which of them an
            // entry reads. They are put back in the finally block, because code that runs later on
            // this thread would otherwise inherit them.
            CultureInfo.CurrentUICulture = CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);

            Assert.Equal(language, TakeString("kzPlatform_getOSLanguageR"));
            Assert.Equal(country, TakeString("kzPlatform_getCountryCodeR"));
        }
        finally
        {
            (CultureInfo.CurrentUICulture, CultureInfo.CurrentCulture) = (ui, current);
        }
    }

    [Fact]
    public void The_rate_prompt_keeps_its_settings_and_never_opens_on_the_desktop()
    {
        using var host = new Host();
        var email = Marshal.StringToCoTaskMemUTF8("help@example.com");
        ((delegate* unmanaged<nint, int, int, int, int, int, void>)Calls.Entry("appRate_setup"))(email, 3, 4, 5, 6, 7);
        // The address text is freed right after setup, so the settings compared below can be right
        // only if the library made its own copy.
        Marshal.FreeCoTaskMem(email);

        // Neither event may open the prompt, so the sum must be 0. The prompt still counts them,
        // which the check on its managed state shows with two events and one page request.
        int opened = Bool("appRate_raiseSignificantEvent") + Bool("appRate_raiseSignificantEvent");
        Calls.Void("appRate_showAppReviewPage");

        var prompt = host.Library.Device.AppRate;
        Assert.Equal(new Kessum.Device.AppRateSettings("help@example.com", 3, 4, 5, 6, 7), prompt.Settings);
        Assert.Equal((0, 0, 2, 1), (opened, Bool("appRate_hasShownAtLeastOnce"), prompt.SignificantEvents, prompt.ReviewPageRequests));
        Assert.True(host.Reported("no store review page"));
    }

    private static int Bool(string entry) => ((delegate* unmanaged<int>)Calls.Entry(entry))();

    /// <summary>
    /// Takes over an owned string: a zero handle gives null, and any other text is copied before
    /// the release, since the buffer may not be used after it.
    /// </summary>
    private static string? TakeString(string entry)
    {
        nint str = ((delegate* unmanaged<nint>)Calls.Entry(entry))();
        if (str == 0)
        {
            return null;
        }

        int length;
        string text = new((char*)Calls.StringBuffer(str, &length), 0, length);
        Calls.Release(str);
        // The handle must be dead after a single release, which shows that the entry handed over
        // the only reference and kept none.
        Assert.False(KessumTestApi.IsHandleLive(str));
        return text;
    }
}
