/*
 * Forwards event bindings and the pump's update calls to the current KessumLibrary. Each body runs
 * inside EntryGuard, so an exception is logged instead of reaching the native caller, and these
 * void entries give that caller no other sign that a call failed.
 */
using System.Runtime.InteropServices;

namespace Kessum.Entries;

/// <summary>Event bindings and the three calls of the framework pump.</summary>
internal static class EventEntries
{
    [UnmanagedCallersOnly]
    public static void eventManager_registerEvent(int eventID, int eventCallbackID) =>
        EntryGuard.Run(nameof(eventManager_registerEvent), library => library.Events.Register(eventID, eventCallbackID));

    [UnmanagedCallersOnly]
    public static void eventManager_coreUpdate(float elapsed) =>
        EntryGuard.Run(nameof(eventManager_coreUpdate), library => library.CoreUpdate(elapsed));

    [UnmanagedCallersOnly]
    public static void eventManager_beginUpdate() => EntryGuard.Run(nameof(eventManager_beginUpdate), library => library.BeginUpdate());

    [UnmanagedCallersOnly]
    public static void eventManager_endUpdate() => EntryGuard.Run(nameof(eventManager_endUpdate), library => library.EndUpdate());
}
