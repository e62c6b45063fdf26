namespace ReaderFuzz;

/// <summary>
/// One real file a reader is fed mutations of. A file with a checksum or a length over its body also gives the
/// body and the way to seal a changed body again, so that half the mutations get past the checksum and reach
/// the parser behind it.
/// </summary>
internal sealed record Seed(string Name, SourceBytes File, SourceBytes? Body = null, Func<byte[], byte[]>? Seal = null)
{
    public static Seed Of(string name, byte[] file) => new(name, new SourceBytes(file));

    public static Seed Sealed(string name, byte[] file, byte[] body, Func<byte[], byte[]> seal) =>
        new(name, new SourceBytes(file), new SourceBytes(body), seal);
}
