/*
 * Makes a new, uniquely named folder under the system temp path on each call and leaves its
 * removal to the caller.
 */
namespace Engine.Tests;

internal static class TempFolder
{
    public static string Create()
    {
        string path = Path.Combine(Path.GetTempPath(), "engine-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return path;
    }
}
