using System.Text.Json;

namespace ReaderFuzz;

/// <summary>
/// Where the members, values, texts and numbers of a JSON input lie, so a mutation can hit one of them
/// (duplicate a member, break a text's UTF-8, blow up a number) instead of only random bytes. Empty when the
/// input is not JSON.
/// </summary>
internal sealed class JsonLandmarks
{
    private static readonly JsonReaderOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private JsonLandmarks()
    {
    }

    /// <summary>A property name through the end of its value.</summary>
    public List<ByteRange> Members { get; } = [];

    public List<ByteRange> Values { get; } = [];

    /// <summary>The bytes between the quotes of texts and property names.</summary>
    public List<ByteRange> Texts { get; } = [];

    public List<ByteRange> Numbers { get; } = [];

    public bool IsJson => Values.Count > 0;

    public static JsonLandmarks Find(byte[] input)
    {
        var found = new JsonLandmarks();
        try
        {
            found.Walk(input);
        }
        catch (JsonException)
        {
            return new JsonLandmarks();
        }

        return found;
    }

    private void Walk(byte[] input)
    {
        var reader = new Utf8JsonReader(input, Options);
        var open = new Stack<(int ValueStart, int? MemberStart)>();
        int? member = null;
        while (reader.Read())
        {
            int start = (int)reader.TokenStartIndex;
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    member = start;
                    Texts.Add(new ByteRange(start + 1, start + 1 + reader.ValueSpan.Length));
                    break;
                case JsonTokenType.StartObject or JsonTokenType.StartArray:
                    open.Push((start, member));
                    member = null;
                    break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    (int valueStart, int? memberStart) = open.Pop();
                    Close(valueStart, memberStart, start + 1);
                    break;
                default:
                    bool text = reader.TokenType == JsonTokenType.String;
                    int end = start + reader.ValueSpan.Length + (text ? 2 : 0);
                    if (text)
                    {
                        Texts.Add(new ByteRange(start + 1, end - 1));
                    }
                    else if (reader.TokenType == JsonTokenType.Number)
                    {
                        Numbers.Add(new ByteRange(start, end));
                    }

                    Close(start, member, end);
                    member = null;
                    break;
            }
        }
    }

    private void Close(int valueStart, int? memberStart, int end)
    {
        Values.Add(new ByteRange(valueStart, end));
        if (memberStart is int m)
        {
            Members.Add(new ByteRange(m, end));
        }
    }
}
