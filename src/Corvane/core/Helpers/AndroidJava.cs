namespace Corvane.Helpers;

/// <summary>
/// Static calls on the framework's Java classes. Only an Android host has a Java runtime; it installs
/// <see cref="StaticCallBridge"/>. Without one, a call fails with a not-supported error.
/// </summary>
public static class AndroidJava
{
    /// <summary>Calls a static method: class name, method name, arguments.</summary>
    public static Action<string, string, object?[]>? StaticCallBridge { get; set; }

    public static void CallStatic(string className, string methodName, params object?[] args)
    {
        Action<string, string, object?[]> bridge = StaticCallBridge
            ?? throw new PlatformNotSupportedException($"No Java runtime is available to call {className}.{methodName}.");
        bridge(className, methodName, args);
    }
}
