using System.Globalization;
using System.Text;
using System.Text.Json;
using Engine.Imaging;
using Engine.Serialization;

namespace Kessum.Economy.State;

/// <summary>
/// The state file: one header line "KXECONOMY 1 crc length" and the state as JSON. The length and the
/// CRC-32 of the JSON bytes tell a torn or damaged file from a good one before anything is used.
/// </summary>
internal static class StateFileFormat
{
    public const string Magic = "KXECONOMY";
    public const int Version = 1;
    public const int MaxFileBytes = 4 * 1024 * 1024;

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
    };

    public static byte[] Encode(EconomyState state)
    {
        byte[] body = JsonSerializer.SerializeToUtf8Bytes(state, Options);
        string header = string.Format(CultureInfo.InvariantCulture, "{0} {1} {2:x8} {3}\n", Magic, Version, Crc32.Compute(body), body.Length);
        return [.. Encoding.ASCII.GetBytes(header), .. body];
    }

    public static EconomyState Decode(ReadOnlySpan<byte> file)
    {
        int newline = file.IndexOf((byte)'\n');
        if (newline < 0)
        {
            throw new StateFormatException("there is no header line");
        }

        string[] header = Encoding.ASCII.GetString(file[..newline]).Split(' ');
        if (header.Length != 4 || header[0] != Magic)
        {
            throw new StateFormatException("the header is not an economy state header");
        }

        if (header[1] != Version.ToString(CultureInfo.InvariantCulture))
        {
            throw new StateFormatException($"format version {header[1]} is not {Version}");
        }

        ReadOnlySpan<byte> body = file[(newline + 1)..];
        if (!int.TryParse(header[3], NumberStyles.None, CultureInfo.InvariantCulture, out int length) || length != body.Length)
        {
            throw new StateFormatException($"the header gives {header[3]} bytes of state but {body.Length} follow: the file is torn");
        }

        if (!uint.TryParse(header[2], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint crc) || crc != Crc32.Compute(body))
        {
            throw new StateFormatException("the checksum does not match: the file is damaged");
        }

        // A checksum that matches says the bytes are as written, not that the writer was sound: nulls are refused too.
        EconomyState state = StrictJson.Read<EconomyState>(body, Options, static (path, problem, inner) =>
            new StateFormatException(path is null ? $"the state does not parse: {problem}" : $"the state does not parse at {path}: {problem}", inner));

        if (state.Currencies.Any(c => string.IsNullOrEmpty(c.Id) || c.Balance < 0 || c.Escrow < 0))
        {
            throw new StateFormatException("the state holds a currency without an id or with a negative amount");
        }

        if (state.Items.Any(i => string.IsNullOrEmpty(i.Item) || string.IsNullOrEmpty(i.Inventory) || i.Life < 0))
        {
            throw new StateFormatException("the state holds an owned item without a definition or an inventory, or with a negative life");
        }

        return state;
    }
}
