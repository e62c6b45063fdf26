namespace ReaderFuzz;

/// <summary>What a reader made of one input, when it did not throw anything of its own.</summary>
internal enum Verdict
{
    /// <summary>The input was read and used.</summary>
    Accepted,

    /// <summary>The reader refused it with its own error (thrown, or caught by its loader and logged).</summary>
    Rejected,
}
