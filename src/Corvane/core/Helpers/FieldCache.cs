namespace Corvane.Helpers;

/// <summary>Reads a native property that never changes once, and keeps it; an empty answer is asked for again next time.</summary>
public static class FieldCache
{
    public delegate T SetValueDelegate<T>();

    public static T? GetSetValue<T>(ref T? getValue, SetValueDelegate<T?> setValueDelegate)
        where T : class => getValue ??= setValueDelegate();

    public static T? GetSetValue<T>(ref T? getValue, SetValueDelegate<T?> setValueDelegate)
        where T : struct => getValue ??= setValueDelegate();
}
