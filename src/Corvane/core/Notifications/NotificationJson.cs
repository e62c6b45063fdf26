using System.Runtime.Serialization.Json;
using System.Text;

namespace Corvane.Notifications;

/// <summary>
/// Typed user data as data-contract JSON. Reading builds a serialiser for the one type asked for and
/// nothing else, so the text cannot choose what gets made.
/// </summary>
internal static class NotificationJson
{
    public static string Encode<T>(T value)
    {
        using var stream = new MemoryStream();
        new DataContractJsonSerializer(typeof(T)).WriteObject(stream, value);
        stream.Position = 0;
        using var reader = new StreamReader(stream, Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>The value the text holds, or T's default for no text.</summary>
    public static T? Decode<T>(string? json)
    {
        if (json is null)
        {
            return default;
        }

        using var stream = new MemoryStream(Encoding.UTF8.GetBytes(json));
        return (T?)new DataContractJsonSerializer(typeof(T)).ReadObject(stream);
    }
}
