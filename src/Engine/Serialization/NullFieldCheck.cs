using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Serialization;

/// <summary>
/// Finds a reference in a freshly read record that is null although its declaration says it never is: a JSON
/// null, an element of null in a list, or a member the file left out that has no default. The serialiser lets
/// these through, and the checks and code that come after trust the declaration.
/// </summary>
internal static class NullFieldCheck
{
    private static readonly ConcurrentDictionary<(Type, bool), Member[]> MembersByType = new();
    private static readonly object ContextGate = new();
    private static readonly NullabilityInfoContext Context = new();

    /// <summary>The path of the first such null, by the names the JSON uses ("levels[2].objectives[0]"); null when there is none.</summary>
    public static string? FirstNullPath(object root, JsonSerializerOptions options) =>
        Walk(root, null, "", options, new HashSet<object>(ReferenceEqualityComparer.Instance));

    private static string? Walk(object value, NullabilityInfo? declared, string path, JsonSerializerOptions options, HashSet<object> seen)
    {
        Type type = value.GetType();
        if (value is string || type.IsPrimitive || type.IsEnum || (!type.IsValueType && !seen.Add(value)))
        {
            return null;
        }

        if (value is IDictionary dictionary)
        {
            NullabilityInfo? values = declared?.GenericTypeArguments.LastOrDefault();
            foreach (DictionaryEntry entry in dictionary)
            {
                if (Check(entry.Value, values, $"{path}[{entry.Key}]", options, seen) is { } found)
                {
                    return found;
                }
            }

            return null;
        }

        if (value is IEnumerable sequence)
        {
            NullabilityInfo? elements = declared?.ElementType ?? declared?.GenericTypeArguments.LastOrDefault();
            int index = 0;
            foreach (object? element in sequence)
            {
                if (Check(element, elements, $"{path}[{index++}]", options, seen) is { } found)
                {
                    return found;
                }
            }

            return null;
        }

        if (type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
        {
            return null;
        }

        foreach (Member member in MembersOf(type, options.IncludeFields))
        {
            string memberPath = path.Length == 0 ? member.JsonName(options) : $"{path}.{member.JsonName(options)}";
            if (Check(member.Get(value), member.Nullability, memberPath, options, seen) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static string? Check(object? value, NullabilityInfo? declared, string path, JsonSerializerOptions options, HashSet<object> seen) =>
        value is null
            ? declared?.ReadState == NullabilityState.NotNull ? path : null
            : Walk(value, declared, path, options, seen);

    // The members the serialiser fills: public settable properties, and public writable fields when it includes fields.
    private static Member[] MembersOf(Type type, bool includeFields) => MembersByType.GetOrAdd((type, includeFields), key =>
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        IEnumerable<MemberInfo> properties = key.Item1.GetProperties(Public)
            .Where(p => p.GetMethod is not null && p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0);
        IEnumerable<MemberInfo> fields = key.Item1.GetFields(Public)
            .Where(f => !f.IsInitOnly && (key.Item2 || f.IsDefined(typeof(JsonIncludeAttribute))));
        lock (ContextGate)
        {
            return properties.Concat(fields)
                .Where(m => m.GetCustomAttribute<JsonIgnoreAttribute>() is not { Condition: JsonIgnoreCondition.Always })
                .Select(m => new Member(m, m is PropertyInfo p ? Context.Create(p) : Context.Create((FieldInfo)m)))
                .ToArray();
        }
    });

    private sealed record Member(MemberInfo Info, NullabilityInfo Nullability)
    {
        public object? Get(object owner) => Info is PropertyInfo p ? p.GetValue(owner) : ((FieldInfo)Info).GetValue(owner);

        public string JsonName(JsonSerializerOptions options) =>
            Info.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? options.PropertyNamingPolicy?.ConvertName(Info.Name) ?? Info.Name;
    }
}
