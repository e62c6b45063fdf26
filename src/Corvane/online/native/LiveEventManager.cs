namespace Corvane.Native.Cloud.LiveEvents;

/// <summary>Binding of the live-event type lookup; the type name goes in as UTF-8 and the type handle is borrowed.</summary>
public static unsafe class LiveEventManager
{
    private static readonly NativeEntry GetLiveEventTypeEntry = new("cloudServices_getLiveEventType");

    public static nint cloudServices_getLiveEventType(nint typeName) =>
        ((delegate* unmanaged<nint, nint>)GetLiveEventTypeEntry.Address)(typeName);
}
