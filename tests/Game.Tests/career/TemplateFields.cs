using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Tests.Career;

/// <summary>Holds a component of a level against its JSON entry: every field the entry sets must hold the entry's value.</summary>
internal static class TemplateFields
{
    /// <summary>"field: data x, game y" for each field the entry sets that the component holds otherwise or lacks.</summary>
    public static IEnumerable<string> Mismatches(object component, JsonObject entry)
    {
        foreach ((string name, JsonNode? value) in entry)
        {
            FieldInfo? field = component.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance);
            string wanted = OfJson(value);
            string held = field is null ? "(no such field)" : OfField(field.GetValue(component));
            if (wanted != held)
            {
                yield return $"{name}: data {wanted}, game {held}";
            }
        }
    }

    private static string OfJson(JsonNode? node) => node switch
    {
        null => "null",
        JsonArray array => "[" + string.Join(",", array.Select(OfJson)) + "]",
        JsonValue value when value.GetValueKind() == JsonValueKind.Number => Number(value.GetValue<double>()),
        JsonValue value when value.GetValueKind() is JsonValueKind.True or JsonValueKind.False => value.GetValue<bool>() ? "true" : "false",
        _ => node.GetValue<string>(),
    };

    private static string OfField(object? value) => value switch
    {
        null => "null",
        string text => text,
        bool flag => flag ? "true" : "false",
        Enum named => named.ToString(),
        IEnumerable items => "[" + string.Join(",", items.Cast<object?>().Select(OfField)) + "]",
        _ => Number(Convert.ToDouble(value, CultureInfo.InvariantCulture)),
    };

    // Both sides as single precision, the precision the level's fields keep.
    private static string Number(double value) => ((float)value).ToString("R", CultureInfo.InvariantCulture);
}
