namespace Kessum.Social;

/// <summary>
/// What the platform's scores screen shows: a title, and either "Signing in..." while the player's sign-in is
/// under way, the rows, or the empty text when there are none. Two contents are equal when they show the same.
/// </summary>
public sealed record ScoresOverlayContent(string Title, bool SigningIn, IReadOnlyList<ScoresOverlayRow> Rows, string? EmptyText)
{
    public bool Equals(ScoresOverlayContent? other) =>
        other is not null && Title == other.Title && SigningIn == other.SigningIn && EmptyText == other.EmptyText
        && Rows.SequenceEqual(other.Rows);

    public override int GetHashCode() => HashCode.Combine(Title, SigningIn, EmptyText, Rows.Count);
}
