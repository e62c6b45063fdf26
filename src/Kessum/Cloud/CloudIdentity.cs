using System.Security.Cryptography;

namespace Kessum.Cloud;

/// <summary>A new account's random user id, and the short display UID a player can read out.</summary>
internal sealed record CloudIdentity(string UserId, string DisplayUid)
{
    // Crockford's base 32: no I, L, O or U, so a read-out UID is not misheard.
    private const string DisplayAlphabet = "0123456789ABCDEFGHJKMNPQRSTVWXYZ";

    public static CloudIdentity Create()
    {
        byte[] bytes = RandomNumberGenerator.GetBytes(16);
        ulong bits = BitConverter.ToUInt64(bytes, 0);
        var display = new char[11];
        for (int i = 0, c = 0; i < 10; i++, c++)
        {
            if (i == 5)
            {
                display[c++] = '-';
            }

            display[c] = DisplayAlphabet[(int)(bits & 31)];
            bits >>= 5;
        }

        return new CloudIdentity(Convert.ToHexStringLower(bytes), new string(display));
    }

    /// <summary>A display UID as typed: case and dashes do not matter.</summary>
    public static string Normalise(string displayUid) => displayUid.Replace("-", string.Empty, StringComparison.Ordinal).Trim().ToUpperInvariant();
}
