using Corvane.Native;
using NativeTiming = Corvane.Native.Device.Timing;

namespace Corvane.Device;

/// <summary>The framework's synchronised clock: the library's seconds since 2001-01-01 00:00:00 UTC.</summary>
public static class Timing
{
    /// <summary>Whole seconds from 1970-01-01 to 2001-01-01 (978307200).</summary>
    public static readonly long kSecondsFromUnixEpoch = (PluginHelpers.TARROWBY_EPOCH - PluginHelpers.UNIX_EPOCH).Ticks / TimeSpan.TicksPerSecond;

    static Timing()
    {
        PluginInterface.EnsureSetup();
    }

    public static DateTime CurrentTime => PluginHelpers.MarshalFromSecondsSinceEpoch(NativeTiming.timing_getCurrentTime());

    public static long SecondsSince2001Epoch => NativeTiming.timing_getCurrentTime();

    public static long SecondsSince1970Epoch => NativeTiming.timing_getCurrentTime() + kSecondsFromUnixEpoch;

    /// <summary>Whether the library counts its current time as synchronised with the servers.</summary>
    public static bool IsCurrentTimeSynchronised => NativeTiming.timing_getCurrentTimeSynchronised() != 0;
}
