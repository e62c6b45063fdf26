namespace ReaderFuzz;

/// <summary>Empties a reader's folder, so what a store set aside for one input does not meet the next.</summary>
internal static class FreshFolder
{
    public static void Make(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        Directory.CreateDirectory(folder);
    }
}
