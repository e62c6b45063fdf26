namespace TarrowbyTouchLib;

/// <summary>The library's name table: each C entry and its function pointer, as a shared library's export table lists them.</summary>
public static unsafe class TouchExports
{
    private static readonly Dictionary<string, nint> Table = new(StringComparer.Ordinal)
    {
        ["TarrowbyTouch_Setup"] = (nint)(delegate* unmanaged<int>)&TouchEntries.TarrowbyTouch_Setup,
        ["TarrowbyTouch_SetEnable"] = (nint)(delegate* unmanaged<int, void>)&TouchEntries.TarrowbyTouch_SetEnable,
        ["TarrowbyTouch_GetTouchUpdates"] = (nint)(delegate* unmanaged<nint, nint>)&TouchEntries.TarrowbyTouch_GetTouchUpdates,
    };

    public static IReadOnlyCollection<string> Names => Table.Keys;

    /// <summary>The function pointer of an entry by its exact name; false when there is none.</summary>
    public static bool TryGetEntry(string name, out nint function) => Table.TryGetValue(name, out function);
}
