using System.Text.Json;

namespace Kessum.LiveEvents;

/// <summary>
/// One configuration value of an event. A whole number reads as an integer or a float, a decimal only as a
/// float, a text only as a text and an array only as an array; a read of another kind gets the caller's default.
/// </summary>
internal sealed class LiveEventConfigValue
{
    private LiveEventConfigValue(int? integer, float? number, string? text, int[]? array)
    {
        Integer = integer;
        Number = number;
        Text = text;
        Array = array;
    }

    public int? Integer { get; }

    public float? Number { get; }

    public string? Text { get; }

    public int[]? Array { get; }

    /// <summary>The value of a schedule entry, or null with the reason it is not one the library can serve.</summary>
    public static LiveEventConfigValue? From(JsonElement element, out string? fault)
    {
        fault = null;
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                return new LiveEventConfigValue(null, null, element.GetString(), null);
            case JsonValueKind.Number when element.TryGetInt32(out int whole):
                return new LiveEventConfigValue(whole, whole, null, null);
            case JsonValueKind.Number when element.TryGetDouble(out double number) && Math.Abs(number) <= float.MaxValue:
                return new LiveEventConfigValue(null, (float)number, null, null);
            case JsonValueKind.Array:
                var values = new int[element.GetArrayLength()];
                for (int i = 0; i < values.Length; i++)
                {
                    JsonElement item = element[i];
                    if (item.ValueKind != JsonValueKind.Number || !item.TryGetInt32(out values[i]))
                    {
                        fault = $"array element {i} is {item.GetRawText()}, not a 32-bit whole number";
                        return null;
                    }
                }

                return new LiveEventConfigValue(null, null, null, values);
            default:
                fault = $"{element.GetRawText()} is not a whole number, a decimal, a text or an array of whole numbers";
                return null;
        }
    }
}
