namespace ReaderFuzz;

/// <summary>One kind of unhandled exception: how often it came, and the first input that raised it, kept on disk.</summary>
internal sealed class Finding(string description, string inputFile)
{
    public string Description { get; } = description;

    public string InputFile { get; } = inputFile;

    public int Count { get; set; } = 1;
}
