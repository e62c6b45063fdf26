namespace Corvane.Native.Device;

/// <summary>Bindings of the library's clock.</summary>
public static unsafe class Timing
{
    private static readonly NativeEntry GetCurrentTimeEntry = new("timing_getCurrentTime");
    private static readonly NativeEntry GetCurrentTimeSynchronisedEntry = new("timing_getCurrentTimeSynchronised");

    /// <summary>Whole seconds since 2001-01-01 00:00:00 UTC.</summary>
    public static long timing_getCurrentTime() => ((delegate* unmanaged<long>)GetCurrentTimeEntry.Address)();

    public static int timing_getCurrentTimeSynchronised() => ((delegate* unmanaged<int>)GetCurrentTimeSynchronisedEntry.Address)();
}
