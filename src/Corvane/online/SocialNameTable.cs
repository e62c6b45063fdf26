using Corvane.Social.Services;
using Corvane.Types;

namespace Corvane.Social;

/// <summary>
/// Turns the asset's leaderboard or achievement list into the two pointer arrays a set-up entry takes:
/// one name per entry, and the identifier of entry i on service type t at t × count + i. A null text or an
/// empty slot goes over as the zero pointer; every copy is freed after the call.
/// </summary>
internal static unsafe class SocialNameTable
{
    public delegate void SetupEntry(int count, nint* names, nint* identifiers);

    public static void Send<T>(List<T>? entries, Func<T, string?> name, Func<T, IEnumerable<(SocialService.ServiceType Type, string? ID)>?> platforms, SetupEntry entry)
        where T : class
    {
        List<T?> list = entries?.Cast<T?>().ToList() ?? [];
        int count = list.Count;
        var nameCopies = new NativeUTF8String?[count];
        var identifierCopies = new NativeUTF8String?[count * SocialService.ServiceTypeCount];
        try
        {
            for (int i = 0; i < count; i++)
            {
                T? item = list[i];
                nameCopies[i] = new NativeUTF8String(item is null ? null : name(item));
                foreach ((SocialService.ServiceType type, string? id) in (item is null ? null : platforms(item)) ?? [])
                {
                    int slot = i + (count * (int)type);
                    identifierCopies[slot]?.Dispose();
                    identifierCopies[slot] = new NativeUTF8String(id);
                }
            }

            nint[] names = nameCopies.Select(copy => copy?.NativePtr ?? 0).ToArray();
            nint[] identifiers = identifierCopies.Select(copy => copy?.NativePtr ?? 0).ToArray();
            fixed (nint* n = names)
            fixed (nint* ids = identifiers)
            {
                entry(count, n, ids);
            }
        }
        finally
        {
            foreach (NativeUTF8String? copy in nameCopies.Concat(identifierCopies))
            {
                copy?.Dispose();
            }
        }
    }
}
