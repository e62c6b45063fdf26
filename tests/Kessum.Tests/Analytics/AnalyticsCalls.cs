/*
 * Wraps the native analytics entries so that tests can call them with strings, bools and arrays.
 * Each method looks its entry up by name through Calls.Entry, casts the address to an unmanaged
 * function pointer and calls it. A test creates a dictionary, adds attributes, then passes it to
 * Send, after which the handle must not be used again. The casts are unchecked, so a signature
 * here has to match the entry's exactly.
 */
namespace Kessum.Tests.Analytics;

/// <summary>Calls of the analytics entries with managed arguments.</summary>
internal static unsafe class AnalyticsCalls
{
    public static nint CreateDictionary(int capacity) => ((delegate* unmanaged<int, nint>)Calls.Entry("kwBeaconhall_createEventDictionaryR"))(capacity);

    public static void AddInteger(nint dictionary, string name, int value)
    {
        // The UTF-8 copy is released on return, so the pointer is good for the length of the call.
        using var n = new Utf8(name);
        ((delegate* unmanaged<nint, nint, int, void>)Calls.Entry("kwBeaconhall_addAttributeInteger"))(dictionary, n, value);
    }

    public static void AddFloat(nint dictionary, string name, float value)
    {
        using var n = new Utf8(name);
        ((delegate* unmanaged<nint, nint, float, void>)Calls.Entry("kwBeaconhall_addAttributeFloat"))(dictionary, n, value);
    }

    public static void AddText(nint dictionary, string name, string value)
    {
        using var n = new Utf8(name);
        using var v = new Utf8(value);
        ((delegate* unmanaged<nint, nint, nint, void>)Calls.Entry("kwBeaconhall_addAttributeString"))(dictionary, n, v);
    }

    public static void Send(nint dictionary, string eventName, int urgency)
    {
        using var n = new Utf8(eventName);
        ((delegate* unmanaged<nint, nint, int, void>)Calls.Entry("kwBeaconhall_sendEventDictionary"))(dictionary, n, urgency);
    }

    /// <summary>
    /// The flag crosses as a 32-bit int, 1 or 0, because the entry's signature takes an int.
    /// </summary>
    public static void SetEnabled(bool enabled) => ((delegate* unmanaged<int, void>)Calls.Entry("kwBeaconhall_setEnabled"))(enabled ? 1 : 0);

    public static void LogUsageGoal(string name)
    {
        using var n = new Utf8(name);
        ((delegate* unmanaged<nint, void>)Calls.Entry("kwBeaconhall_logUsageGoal"))(n);
    }

    public static void SetupUsageGoals(params (string Name, int Index)[] goals)
    {
        // Names and indices travel as two parallel arrays, so position n in both describes the
        // same goal. The Utf8 objects are kept in an array because their text must outlive the
        // call and be disposed afterwards.
        var names = goals.Select(g => new Utf8(g.Name)).ToArray();
        nint[] pointers = names.Select(n => n.Pointer).ToArray();
        int[] indices = goals.Select(g => g.Index).ToArray();
        fixed (nint* p = pointers)
        fixed (int* i = indices)
        {
            ((delegate* unmanaged<int, nint*, int*, void>)Calls.Entry("kwBeaconhall_setupUsageGoals"))(goals.Length, p, i);
        }

        foreach (Utf8 name in names)
        {
            name.Dispose();
        }
    }
}
