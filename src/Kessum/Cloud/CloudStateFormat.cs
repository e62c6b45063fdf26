using System.Globalization;
using System.Text;
using System.Text.Json;
using Engine.Imaging;

namespace Kessum.Cloud;

/// <summary>
/// The account state file: one header line "KXCLOUD 1 crc length" and the state as JSON. The length and
/// the CRC-32 of the JSON bytes tell a torn or damaged file from a good one before anything is used.
/// </summary>
internal static class CloudStateFormat
{
    public const string Magic = "KXCLOUD";
    public const int Version = 1;
    public const int MaxFileBytes = 1024 * 1024;

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
    };

    public static byte[] Encode(CloudState state)
    {
        byte[] body = JsonSerializer.SerializeToUtf8Bytes(state, Options);
        string header = string.Format(CultureInfo.InvariantCulture, "{0} {1} {2:x8} {3}\n", Magic, Version, Crc32.Compute(body), body.Length);
        return [.. Encoding.ASCII.GetBytes(header), .. body];
    }

    public static CloudState Decode(ReadOnlySpan<byte> file)
    {
        int newline = file.IndexOf((byte)'\n');
        if (newline < 0)
        {
            throw new CloudFormatException("there is no header line");
        }

        string[] header = Encoding.ASCII.GetString(file[..newline]).Split(' ');
        if (header.Length != 4 || header[0] != Magic)
        {
            throw new CloudFormatException("the header is not a cloud account header");
        }

        if (header[1] != Version.ToString(CultureInfo.InvariantCulture))
        {
            throw new CloudFormatException($"format version {header[1]} is not {Version}");
        }

        ReadOnlySpan<byte> body = file[(newline + 1)..];
        if (!int.TryParse(header[3], NumberStyles.None, CultureInfo.InvariantCulture, out int length) || length != body.Length)
        {
            throw new CloudFormatException($"the header gives {header[3]} bytes of state but {body.Length} follow: the file is torn");
        }

        if (!uint.TryParse(header[2], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint crc) || crc != Crc32.Compute(body))
        {
            throw new CloudFormatException("the checksum does not match: the file is damaged");
        }

        CloudState? state;
        try
        {
            state = JsonSerializer.Deserialize<CloudState>(body, Options);
        }
        catch (JsonException e)
        {
            throw new CloudFormatException($"the state does not parse: {e.Message}", e);
        }

        return state is not null && IsSound(state) ? state : throw new CloudFormatException("the state has no user id, or a day or a count out of range");
    }

    private static bool IsSound(CloudState state) =>
        double.IsFinite(state.InstallTime)
        && state.HighestDayGiven >= 0
        && state.UserId.Length > 0
        && state.DisplayUid.Length > 0
        && state.RetainedDays.All(d => d is { Day: >= 0, Sessions: >= 1 and <= DayCounter.MaxSessionsPerDay })
        && state.RetainedDays.Select(d => d.Day).Distinct().Count() == state.RetainedDays.Length;
}
