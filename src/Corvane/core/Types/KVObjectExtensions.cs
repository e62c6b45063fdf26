namespace Corvane.Types;

/// <summary>Turns a wrapper of a null native result into no wrapper at all.</summary>
public static class KVObjectExtensions
{
    public static T? SafeNull<T>(this T? obj)
        where T : KVObject => obj is { IsValid: true } ? obj : null;

    /// <summary>As <see cref="SafeNull{T}(T)"/>, but runs <paramref name="nullAction"/> (which may throw) before giving null.</summary>
    public static T? SafeNull<T>(this T? obj, Action nullAction)
        where T : KVObject
    {
        if (obj is { IsValid: true })
        {
            return obj;
        }

        nullAction();
        return null;
    }
}
