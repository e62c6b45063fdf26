namespace Kessum.Social;

/// <summary>
/// The game's leaderboard or achievement names with each one's identifier on every service type, as the
/// set-up entry hands them over: identifier t × count + i belongs to name i on service type t.
/// </summary>
public sealed class SocialNameTable
{
    public static readonly SocialNameTable Empty = new([], []);

    public SocialNameTable(string?[] names, string?[] identifiers)
    {
        if (identifiers.Length != names.Length * SocialLayer.ServiceTypeCount)
        {
            throw new ArgumentException($"{names.Length} names need {names.Length * SocialLayer.ServiceTypeCount} identifier slots, not {identifiers.Length}.", nameof(identifiers));
        }

        Names = names;
        Identifiers = identifiers;
    }

    public IReadOnlyList<string?> Names { get; }

    /// <summary>Service-type-major: the slots of type 0 for every name, then those of type 1, and so on.</summary>
    public IReadOnlyList<string?> Identifiers { get; }

    /// <summary>The identifier of a name on a service type; null when the name is not listed or has none there.</summary>
    public string? IdentifierOf(string name, int serviceType)
    {
        int index = Names.ToList().IndexOf(name);
        return index < 0 || serviceType < 0 || serviceType >= SocialLayer.ServiceTypeCount ? null : Identifiers[(serviceType * Names.Count) + index];
    }
}
