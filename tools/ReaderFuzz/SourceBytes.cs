namespace ReaderFuzz;

/// <summary>Bytes a mutation starts from, with the JSON landmarks in them, found on first use.</summary>
internal sealed class SourceBytes(byte[] bytes)
{
    private JsonLandmarks? landmarks;

    public byte[] Bytes { get; } = bytes;

    public JsonLandmarks Landmarks => landmarks ??= JsonLandmarks.Find(Bytes);
}
