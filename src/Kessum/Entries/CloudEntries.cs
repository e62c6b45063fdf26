using System.Runtime.InteropServices;

namespace Kessum.Entries;

/// <summary>The part of the cloud service that save stores need: one persisted game-state blob per identifier.</summary>
internal static class CloudEntries
{
    /// <summary>The blob kept under an identifier (borrowed: the library holds it), made empty on first use.</summary>
    [UnmanagedCallersOnly]
    public static nint cloudServices_accessGameStateData(nint identifier) =>
        EntryGuard.Run(nameof(cloudServices_accessGameStateData), library =>
            library.GameState.Access(library.PersistentDataPath, NativeArgs.RequireText(identifier, "the identifier"), library.Report).Handle);
}
