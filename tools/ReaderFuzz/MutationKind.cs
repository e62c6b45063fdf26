namespace ReaderFuzz;

/// <summary>The ways an input is damaged, each given the same share of a reader's inputs.</summary>
internal enum MutationKind
{
    BitFlip,
    Truncate,
    InsertBytes,
    DeleteBytes,
    DuplicateKey,
    InvalidUtf8,
    HugeNumber,
    DeepNesting,
    WrongType,
}
