using Kessum.Events;
using Kessum.Memory;
using Kessum.Objects;

namespace Kessum.Testing;

/// <summary>
/// What tests may do to the stand-in that no caller of the C entries can: restart it as a new process
/// would, raise events and callbacks on a chosen thread, hide entries, set its clock, make images, and
/// read the heap's and the handle table's counters.
/// </summary>
public static class KessumTestApi
{
    public static KessumLibrary Library => KessumLibrary.Current;

    public static HeapCounters Heap => KessumHeap.Counters;

    public static HandleCounters Handles => KessumHandles.Counters;

    /// <summary>Starts a fresh library instance (set-up, callbacks, events and stores forgotten) and shows every entry.</summary>
    public static KessumLibrary Restart()
    {
        KessumExports.ShowAll();
        return KessumLibrary.Restart();
    }

    public static IReadOnlyList<string> LiveHeapBlocks() => KessumHeap.LiveTags();

    public static bool IsHeapBlockLive(nint block) => KessumHeap.IsLive(block);

    public static bool IsHandleLive(nint handle) => handle != 0 && TryGetReferences(handle) > 0;

    /// <summary>The reference count behind a handle, or 0 when it is not alive.</summary>
    public static int TryGetReferences(nint handle)
    {
        try
        {
            return KessumHandles.Get<KessumObject>(handle).References;
        }
        catch (KessumMisuseException)
        {
            return 0;
        }
    }

    public static void HideEntry(string name) => KessumExports.Hide(name);

    public static void ShowEntry(string name) => KessumExports.Show(name);

    /// <summary>Fixes the library's clock (seconds since 2001-01-01 UTC); null goes back to the system time.</summary>
    public static void SetClock(double? secondsSinceEpoch) => Library.Clock.Set(secondsSinceEpoch);

    /// <summary>Moves the library's clock on (or back) by that many seconds, fixed or not.</summary>
    public static void ShiftClock(double seconds) => Library.Clock.Shift(seconds);

    public static void SetClockSynchronised(bool synchronised) => Library.Clock.SetSynchronised(synchronised);

    public static void SetReachability(bool reachable, bool viaWifi) => Library.Device.Reachability.Set(reachable, viaWifi);

    /// <summary>The answer the next remote-notification registrations get.</summary>
    public static void SetRemoteRegistrationResult(bool success) => Library.Notifications.RemoteRegistrationSucceeds = success;

    /// <summary>
    /// The user taps a shown notification, on the calling thread: its response joins the list and event 41
    /// is raised. False when no shown notification has that identifier.
    /// </summary>
    public static bool TapNotification(string identifier) => Library.Notifications.Tap(Library, identifier);

    /// <summary>Raises an event on the calling thread; gives how many registered callbacks it reached.</summary>
    public static int RaiseEvent(int eventId, params KessumValue[] values) => Library.Raise(eventId, values);

    /// <summary>Raises an event on a new thread and waits for it.</summary>
    public static int RaiseEventOnWorkerThread(int eventId, params KessumValue[] values)
    {
        int reached = 0;
        Exception? failure = null;
        var worker = new Thread(() =>
        {
            try
            {
                reached = Library.Raise(eventId, values);
            }
            catch (Exception e)
            {
                failure = e;
            }
        }) { Name = "Kessum worker" };
        worker.Start();
        worker.Join();
        return failure is null ? reached : throw new InvalidOperationException("Raising on the worker thread failed.", failure);
    }

    /// <summary>Raises an event from inside the next eventManager_coreUpdate.</summary>
    public static void RaiseEventDuringCoreUpdate(int eventId, params KessumValue[] values) => Library.RaiseDuringCoreUpdate(eventId, values);

    /// <summary>Raises an event from inside the next eventManager_beginUpdate.</summary>
    public static void RaiseEventDuringBeginUpdate(int eventId, params KessumValue[] values) => Library.RaiseDuringBeginUpdate(eventId, values);

    /// <summary>Calls a callback id with one signature's function, as an entry answering a request would.</summary>
    public static bool InvokeCallback(KessumCallbackShape shape, int callbackId, params KessumValue[] values) =>
        Library.InvokeCallback(shape, callbackId, values);

    /// <summary>A new image (one reference, owned by the caller); null pixels make an image without a pixel array.</summary>
    public static nint CreateImage(int width, int height, int[]? pixels)
    {
        KessumIntArray? array = pixels is null ? null : new KessumIntArray(pixels);
        if (array is not null)
        {
            KessumHandles.Register(array);
        }

        return KessumHandles.Register(new KessumImage(width, height, array));
    }
}
