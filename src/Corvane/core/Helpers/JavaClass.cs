namespace Corvane.Helpers;

/// <summary>
/// A handle of one of the framework's Java classes. Only an Android host has a Java runtime; it installs
/// <see cref="Finder"/>. Without one every class is missing.
/// </summary>
public abstract class JavaClass
{
    /// <summary>Finds a Java class by its full name; null when there is no such class.</summary>
    public static Func<string, JavaClass?>? Finder { get; set; }

    public static JavaClass? Find(string className) => Finder?.Invoke(className);

    /// <summary>Calls a static method that returns a Java int.</summary>
    public abstract int CallStaticInt(string methodName, params object?[] args);
}
