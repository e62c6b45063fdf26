using System.Globalization;
using System.Text;
using Engine.Imaging;

namespace Kessum.Tests;

/// <summary>The ways a disk or a crash leaves a saved file, applied to a good copy of it.</summary>
internal static class DamagedFile
{
    /// <summary>The damage any file can suffer, whatever its format.</summary>
    public static readonly string[] Common = ["flipped bit", "truncated", "empty", "garbage"];

    /// <param name="flipAt">Where a bit flips; the middle by default, where only a checksum can tell.</param>
    public static byte[] Of(string damage, byte[] good, int? flipAt = null) => damage switch
    {
        "flipped bit" => Flip(good, flipAt ?? good.Length / 2),
        "truncated" => good[..(good.Length / 2)],
        "empty" => [],
        "garbage" => Enumerable.Range(0, 300).Select(i => (byte)((i * 97) + 13)).ToArray(),
        _ => throw new ArgumentException($"no damage called {damage}", nameof(damage)),
    };

    /// <summary>A JSON body behind the "MAGIC 1 crc length" header line with a checksum that matches it, so only the body is wrong.</summary>
    public static byte[] Framed(string magic, byte[] body)
    {
        string header = string.Format(CultureInfo.InvariantCulture, "{0} 1 {1:x8} {2}\n", magic, Crc32.Compute(body), body.Length);
        return [.. Encoding.ASCII.GetBytes(header), .. body];
    }

    /// <summary>The JSON body of a framed file.</summary>
    public static string Body(byte[] framed) => Encoding.UTF8.GetString(framed.AsSpan(Array.IndexOf(framed, (byte)'\n') + 1));

    /// <summary>The text with two bytes that are not UTF-8 put in place of its first occurrence of <paramref name="at"/>.</summary>
    public static byte[] WithInvalidUtf8(string text, string at)
    {
        int i = text.IndexOf(at, StringComparison.Ordinal);
        return [.. Encoding.UTF8.GetBytes(text[..i]), 0xC3, 0x28, .. Encoding.UTF8.GetBytes(text[(i + at.Length)..])];
    }

    private static byte[] Flip(byte[] bytes, int at)
    {
        byte[] copy = [.. bytes];
        copy[at] ^= 0x04;
        return copy;
    }
}
