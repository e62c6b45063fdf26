using System.Buffers;
using System.Text;
using System.Text.Unicode;

namespace Engine.Serialization;

/// <summary>
/// Checks that bytes from a file are UTF-8 text before a reader trusts them: the JSON reader leaves a text's
/// bytes as they are until the text is first read, which may be long after the file was accepted.
/// </summary>
public static class Utf8Text
{
    /// <summary>The offset of the first byte that is not part of a valid UTF-8 sequence; -1 when all are.</summary>
    public static int FirstInvalidByte(ReadOnlySpan<byte> bytes)
    {
        if (Utf8.IsValid(bytes))
        {
            return -1;
        }

        int at = 0;
        while (Rune.DecodeFromUtf8(bytes[at..], out _, out int consumed) == OperationStatus.Done)
        {
            at += consumed;
        }

        return at;
    }
}
