namespace Corvane.Native.Cloud.LiveEvents;

/// <summary>Bindings of a live-event type; its name and events are borrowed.</summary>
public static unsafe class LiveEventType
{
    private static readonly NativeEntry GetTypeIDEntry = new("kvCloudLiveEventType_getTypeID");
    private static readonly NativeEntry GetTypeNameEntry = new("kvCloudLiveEventType_getTypeName");
    private static readonly NativeEntry GetLiveEventCountEntry = new("kvCloudLiveEventType_getLiveEventCount");
    private static readonly NativeEntry GetLiveEventByIndexEntry = new("kvCloudLiveEventType_getLiveEventByIndex");
    private static readonly NativeEntry GetActiveLiveEventCountEntry = new("kvCloudLiveEventType_getActiveLiveEventCount");
    private static readonly NativeEntry GetActiveLiveEventByIndexEntry = new("kvCloudLiveEventType_getActiveLiveEventByIndex");
    private static readonly NativeEntry GetFutureLiveEventCountEntry = new("kvCloudLiveEventType_getFutureLiveEventCount");
    private static readonly NativeEntry GetFutureLiveEventByIndexEntry = new("kvCloudLiveEventType_getFutureLiveEventByIndex");
    private static readonly NativeEntry GetPastLiveEventCountEntry = new("kvCloudLiveEventType_getPastLiveEventCount");
    private static readonly NativeEntry GetPastLiveEventByIndexEntry = new("kvCloudLiveEventType_getPastLiveEventByIndex");
    private static readonly NativeEntry GetLiveEventByEventIDEntry = new("kvCloudLiveEventType_getLiveEventByEventID");

    public static int kvCloudLiveEventType_getTypeID(nint type) =>
        ((delegate* unmanaged<nint, int>)GetTypeIDEntry.Address)(type);

    public static nint kvCloudLiveEventType_getTypeName(nint type) =>
        ((delegate* unmanaged<nint, nint>)GetTypeNameEntry.Address)(type);

    public static int kvCloudLiveEventType_getLiveEventCount(nint type) =>
        ((delegate* unmanaged<nint, int>)GetLiveEventCountEntry.Address)(type);

    public static nint kvCloudLiveEventType_getLiveEventByIndex(nint type, int index) =>
        ((delegate* unmanaged<nint, int, nint>)GetLiveEventByIndexEntry.Address)(type, index);

    public static int kvCloudLiveEventType_getActiveLiveEventCount(nint type) =>
        ((delegate* unmanaged<nint, int>)GetActiveLiveEventCountEntry.Address)(type);

    public static nint kvCloudLiveEventType_getActiveLiveEventByIndex(nint type, int index) =>
        ((delegate* unmanaged<nint, int, nint>)GetActiveLiveEventByIndexEntry.Address)(type, index);

    public static int kvCloudLiveEventType_getFutureLiveEventCount(nint type) =>
        ((delegate* unmanaged<nint, int>)GetFutureLiveEventCountEntry.Address)(type);

    public static nint kvCloudLiveEventType_getFutureLiveEventByIndex(nint type, int index) =>
        ((delegate* unmanaged<nint, int, nint>)GetFutureLiveEventByIndexEntry.Address)(type, index);

    public static int kvCloudLiveEventType_getPastLiveEventCount(nint type) =>
        ((delegate* unmanaged<nint, int>)GetPastLiveEventCountEntry.Address)(type);

    public static nint kvCloudLiveEventType_getPastLiveEventByIndex(nint type, int index) =>
        ((delegate* unmanaged<nint, int, nint>)GetPastLiveEventByIndexEntry.Address)(type, index);

    public static nint kvCloudLiveEventType_getLiveEventByEventID(nint type, int eventID) =>
        ((delegate* unmanaged<nint, int, nint>)GetLiveEventByEventIDEntry.Address)(type, eventID);
}
