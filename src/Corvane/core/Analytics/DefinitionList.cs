/*
 * Copies each definition's name to native memory and lays names, indices and pages out in arrays
 * of equal length, where one position describes one definition. The entry gets pointers that hold
 * only during its call. The name copies are then freed, even after a throw.
 */
using Corvane.Types;

namespace Corvane.Analytics;

/// <summary>Turns one list of definitions into the parallel arrays a set-up entry takes, and frees the name copies after the call.</summary>
internal static unsafe class DefinitionList
{
    public delegate void WithPages(int count, nint* names, int* indices, int* pages);

    public delegate void WithoutPages(int count, nint* names, int* indices);

    /// <summary>
    /// Shares the other overload, which still fills a pages array; the lambda drops it.
    /// </summary>
    public static void Send<T>(List<T>? list, Func<T, (string? Name, int Index, int? Page)> read, WithoutPages entry)
        where T : class =>
        Send(list, read, (count, names, indices, _) => entry(count, names, indices));

    /// <summary>
    /// A null list, or one with only null items, still reaches the entry, with count 0 and null
    /// pointers, as fixed gives null for an empty array.
    /// </summary>
    public static void Send<T>(List<T>? list, Func<T, (string? Name, int Index, int? Page)> read, WithPages entry)
        where T : class
    {
        (string? Name, int Index, int? Page)[] items = (list ?? []).Where(item => item is not null).Select(read).ToArray();
        var copies = new NativeUTF8String[items.Length];
        try
        {
            var names = new nint[items.Length];
            var indices = new int[items.Length];
            var pages = new int[items.Length];
            for (int i = 0; i < items.Length; i++)
            {
                copies[i] = new NativeUTF8String(items[i].Name ?? string.Empty);
                names[i] = copies[i];
                indices[i] = items[i].Index;
                pages[i] = items[i].Page ?? 0;
            }

            fixed (nint* n = names)
            fixed (int* x = indices)
            fixed (int* p = pages)
            {
                entry(items.Length, n, x, p);
            }
        }
        finally
        {
            // Slots not yet filled when a copy threw are still null.
            foreach (NativeUTF8String? copy in copies)
            {
                copy?.Dispose();
            }
        }
    }
}
