using Corvane.Helpers;

namespace Corvane.Native.Helpers;

/// <summary>The framework's Java class that knows the state of the Android expansion file; missing off Android.</summary>
public static class ExpansionFileHelper
{
    public const string JavaClassName = "com.tarrowbygames.corvane.ExpansionFileHelper";

    private static JavaClass? _class = JavaClass.Find(JavaClassName);

    public static JavaClass? Class => _class;

    /// <summary>Stands a test's Java class in for the platform's.</summary>
    internal static void UseClassForTests(JavaClass? javaClass) => _class = javaClass;
}
