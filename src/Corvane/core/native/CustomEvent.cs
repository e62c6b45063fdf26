/*
 * Builds a custom analytics event in steps: create a dictionary, add typed attributes under text
 * names, then send it under an event name. The handle returned by the create call links the steps
 * and goes first in the later ones. After sending, the caller must not add to the handle, send it
 * again or release it; a dictionary that is not sent still belongs to the caller.
 */
namespace Corvane.Native.Analytics;

/// <summary>Bindings of custom events: a dictionary the caller owns until it hands it to the send entry, which consumes it.</summary>
public static unsafe class CustomEvent
{
    private static readonly NativeEntry CreateEventDictionaryREntry = new("kwBeaconhall_createEventDictionaryR");
    private static readonly NativeEntry AddAttributeIntegerEntry = new("kwBeaconhall_addAttributeInteger");
    private static readonly NativeEntry AddAttributeFloatEntry = new("kwBeaconhall_addAttributeFloat");
    private static readonly NativeEntry AddAttributeStringEntry = new("kwBeaconhall_addAttributeString");
    private static readonly NativeEntry SendEventDictionaryEntry = new("kwBeaconhall_sendEventDictionary");

    public static nint kwBeaconhall_createEventDictionaryR(int capacity) => ((delegate* unmanaged<int, nint>)CreateEventDictionaryREntry.Address)(capacity);

    public static void kwBeaconhall_addAttributeInteger(nint dictionary, nint attributeName, int value) =>
        ((delegate* unmanaged<nint, nint, int, void>)AddAttributeIntegerEntry.Address)(dictionary, attributeName, value);

    /// <summary>
    /// Float and int are both 32 bits wide, but a calling convention may pass them in different
    /// registers, so each kind needs its own entry and cast.
    /// </summary>
    public static void kwBeaconhall_addAttributeFloat(nint dictionary, nint attributeName, float value) =>
        ((delegate* unmanaged<nint, nint, float, void>)AddAttributeFloatEntry.Address)(dictionary, attributeName, value);

    public static void kwBeaconhall_addAttributeString(nint dictionary, nint attributeName, nint value) =>
        ((delegate* unmanaged<nint, nint, nint, void>)AddAttributeStringEntry.Address)(dictionary, attributeName, value);

    public static void kwBeaconhall_sendEventDictionary(nint dictionary, nint eventName, int urgencyLevel) =>
        ((delegate* unmanaged<nint, nint, int, void>)SendEventDictionaryEntry.Address)(dictionary, eventName, urgencyLevel);
}
