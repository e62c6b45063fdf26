/*
 * Ties library events to callbacks by number and forwards the update calls that drive the library,
 * with the elapsed time given to the core update alone.
 */
namespace Corvane.Native.Helpers;

/// <summary>Bindings of the event entries; the three update calls belong to the framework pump alone.</summary>
public static unsafe class EventManager
{
    private static readonly NativeEntry RegisterEventEntry = new("eventManager_registerEvent");
    private static readonly NativeEntry CoreUpdateEntry = new("eventManager_coreUpdate");
    private static readonly NativeEntry BeginUpdateEntry = new("eventManager_beginUpdate");
    private static readonly NativeEntry EndUpdateEntry = new("eventManager_endUpdate");

    /// <summary>
    /// Only two numbers cross here, so this call needs no managed delegate kept alive on its
    /// behalf; the callback ID has to be one the receiving side can map back.
    /// </summary>
    public static void eventManager_registerEvent(int eventID, int eventCallbackID) =>
        ((delegate* unmanaged<int, int, void>)RegisterEventEntry.Address)(eventID, eventCallbackID);

    public static void eventManager_coreUpdate(float elapsed) => ((delegate* unmanaged<float, void>)CoreUpdateEntry.Address)(elapsed);

    public static void eventManager_beginUpdate() => ((delegate* unmanaged<void>)BeginUpdateEntry.Address)();

    public static void eventManager_endUpdate() => ((delegate* unmanaged<void>)EndUpdateEntry.Address)();
}
