using System.Runtime.InteropServices;
using Engine.Platform;

namespace Corvane.Helpers;

/// <summary>
/// The 14 functions the library calls back, one per signature. On the library's thread each only looks
/// the id up and queues the handler with the values; nothing is read through a pointer there. No
/// exception may leave one (it would end the process), so each reports and returns.
/// </summary>
public static unsafe class NativeDelegateTypes
{
    /// <summary>The function pointers in the order setupDelegates takes them.</summary>
    public static nint[] FunctionPointers() =>
    [
        (nint)(delegate* unmanaged<int, void>)&NativeDelegateFunctionV,
        (nint)(delegate* unmanaged<int, int, void>)&NativeDelegateFunctionB,
        (nint)(delegate* unmanaged<int, int, void>)&NativeDelegateFunctionI,
        (nint)(delegate* unmanaged<int, nint, void>)&NativeDelegateFunctionP,
        (nint)(delegate* unmanaged<int, int, int, void>)&NativeDelegateFunctionII,
        (nint)(delegate* unmanaged<int, int, nint, void>)&NativeDelegateFunctionIP,
        (nint)(delegate* unmanaged<int, long, long, void>)&NativeDelegateFunctionLL,
        (nint)(delegate* unmanaged<int, nint, int, void>)&NativeDelegateFunctionPB,
        (nint)(delegate* unmanaged<int, nint, int, void>)&NativeDelegateFunctionPI,
        (nint)(delegate* unmanaged<int, nint, long, void>)&NativeDelegateFunctionPL,
        (nint)(delegate* unmanaged<int, nint, nint, void>)&NativeDelegateFunctionPP,
        (nint)(delegate* unmanaged<int, int, nint, int, void>)&NativeDelegateFunctionIPI,
        (nint)(delegate* unmanaged<int, nint, long, long, void>)&NativeDelegateFunctionPLL,
        (nint)(delegate* unmanaged<int, nint, nint, nint, void>)&NativeDelegateFunctionPPP,
    ];

    /// <summary>
    /// UnmanagedCallersOnly means managed code cannot call this directly, only through its address,
    /// and that parameters must be blittable, which is why flags arrive as int in the functions
    /// below.
    /// </summary>
    [UnmanagedCallersOnly]
    public static void NativeDelegateFunctionV(int id)
    {
        try
        {
            // With no payload the id alone selects the handler; the trailing false, here and in
            // the other functions, is an argument to DelayCallDelegate and not a value from the
            // library.
            DelegateWrapper.DelayCallDelegate(id, false);
        }
        catch (Exception e)
        {
            Report(nameof(NativeDelegateFunctionV), e);
        }
    }

    /// <summary>
    /// Shares its native signature with NativeDelegateFunctionI, so swapping the two in
    /// FunctionPointers would still compile but queue the wrong argument type.
    /// </summary>
    [UnmanagedCallersOnly]
    public static void NativeDelegateFunctionB(int id, int value)
    {
        try
        {
            // The comparison makes the argument a bool: 0 becomes false, 1 or -1 becomes true.
            // This suits handlers such as the Action<bool> that NotificationManager caches for
            // remote registration.
            DelegateWrapper.DelayCallDelegate(id, value != 0, false);
        }
        catch (Exception e)
        {
            Report(nameof(NativeDelegateFunctionB), e);
        }
    }

    [UnmanagedCallersOnly]
    public static void NativeDelegateFunctionI(int id, int value)
    {
        try
        {
            DelegateWrapper.DelayCallDelegate(id, value, false);
        }
        catch (Exception e)
        {
            Report(nameof(NativeDelegateFunctionI), e);
        }
    }

    [UnmanagedCallersOnly]
    public static void NativeDelegateFunctionP(int id, nint value)
    {
        try
        {
            // Only the address is queued, not what it points to, so the memory must still be valid
            // when the handler runs and reads it.
            DelegateWrapper.DelayCallDelegate(id, value, false);
        }
        catch (Exception e)
        {
            Report(nameof(NativeDelegateFunctionP), e);
        }
    }

    [UnmanagedCallersOnly]
    public static void NativeDelegateFunctionII(int id, int value1, int value2)
    {
        try
        {
            DelegateWrapper.DelayCallDelegate(id, value1, value2, false);
        }
        catch (Exception e)
        {
            Report(nameof(NativeDelegateFunctionII), e);
        }
    }

    /// <summary>
    /// Int before pointer, the reverse of NativeDelegateFunctionPI; the compiler checks each cast
    /// in FunctionPointers against the parameter list, so the two cannot be mixed up there.
    /// </summary>
    [UnmanagedCallersOnly]
    public static void NativeDelegateFunctionIP(int id, int value1, nint value2)
    {
        try
        {
            DelegateWrapper.DelayCallDelegate(id, value1, value2, false);
        }
        catch (Exception e)
        {
            Report(nameof(NativeDelegateFunctionIP), e);
        }
    }

    [UnmanagedCallersOnly]
    public static void NativeDelegateFunctionLL(int id, long value1, long value2)
    {
        try
        {
            DelegateWrapper.DelayCallDelegate(id, value1, value2, false);
        }
        catch (Exception e)
        {
            Report(nameof(NativeDelegateFunctionLL), e);
        }
    }

    [UnmanagedCallersOnly]
    public static void NativeDelegateFunctionPB(int id, nint value1, int value2)
    {
        try
        {
            // Only the second value is a flag, so a pointer with 0 queues that pointer and false.
            // NativeDelegateFunctionPI has the same native signature but keeps the int, so their
            // table positions are not interchangeable.
            DelegateWrapper.DelayCallDelegate(id, value1, value2 != 0, false);
        }
        catch (Exception e)
        {
            Report(nameof(NativeDelegateFunctionPB), e);
        }
    }

    [UnmanagedCallersOnly]
    public static void NativeDelegateFunctionPI(int id, nint value1, int value2)
    {
        try
        {
            DelegateWrapper.DelayCallDelegate(id, value1, value2, false);
        }
        catch (Exception e)
        {
            Report(nameof(NativeDelegateFunctionPI), e);
        }
    }

    [UnmanagedCallersOnly]
    public static void NativeDelegateFunctionPL(int id, nint value1, long value2)
    {
        try
        {
            DelegateWrapper.DelayCallDelegate(id, value1, value2, false);
        }
        catch (Exception e)
        {
            Report(nameof(NativeDelegateFunctionPL), e);
        }
    }

    [UnmanagedCallersOnly]
    public static void NativeDelegateFunctionPP(int id, nint value1, nint value2)
    {
        try
        {
            DelegateWrapper.DelayCallDelegate(id, value1, value2, false);
        }
        catch (Exception e)
        {
            Report(nameof(NativeDelegateFunctionPP), e);
        }
    }

    [UnmanagedCallersOnly]
    public static void NativeDelegateFunctionIPI(int id, int value1, nint value2, int value3)
    {
        try
        {
            DelegateWrapper.DelayCallDelegate(id, value1, value2, value3, false);
        }
        catch (Exception e)
        {
            Report(nameof(NativeDelegateFunctionIPI), e);
        }
    }

    [UnmanagedCallersOnly]
    public static void NativeDelegateFunctionPLL(int id, nint value1, long value2, long value3)
    {
        try
        {
            DelegateWrapper.DelayCallDelegate(id, value1, value2, value3, false);
        }
        catch (Exception e)
        {
            Report(nameof(NativeDelegateFunctionPLL), e);
        }
    }

    /// <summary>
    /// Three addresses, the same shape as the notification response handler, which is registered
    /// with three nint parameters.
    /// </summary>
    [UnmanagedCallersOnly]
    public static void NativeDelegateFunctionPPP(int id, nint value1, nint value2, nint value3)
    {
        try
        {
            DelegateWrapper.DelayCallDelegate(id, value1, value2, value3, false);
        }
        catch (Exception e)
        {
            Report(nameof(NativeDelegateFunctionPPP), e);
        }
    }

    private static void Report(string trampoline, Exception e)
    {
        // Building the message and logging it both sit inside this try, because an exception here
        // would escape through the caller's catch block, which its own try no longer covers.
        try
        {
            Log.Exception(e, $"Corvane: {trampoline} could not queue a callback");
        }
        catch (Exception)
        {
            // Logging itself failed; there is nowhere left to report to, and nothing may leave a callback.
        }
    }
}
