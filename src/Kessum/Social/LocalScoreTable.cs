using Kessum.Objects;

namespace Kessum.Social;

/// <summary>A page of a local leaderboard handed to a score-table request; it keeps its rows' player names as native strings.</summary>
public sealed class LocalScoreTable : KessumObject
{
    private readonly LocalScoreRow[] rows;
    private readonly KessumString[] names;

    public LocalScoreTable(IEnumerable<LocalScoreRow> rows)
        : base(KessumClassType.SocialScoreTable)
    {
        this.rows = rows.ToArray();
        names = this.rows.Select(r => new KessumString(r.PlayerName)).ToArray();
        foreach (KessumString name in names)
        {
            KessumHandles.Register(name);
        }
    }

    public int RowCount => rows.Length;

    /// <summary>The row and its name's native string (borrowed from the table), or null past the end.</summary>
    public (LocalScoreRow Row, nint Name)? RowAt(int index) =>
        index >= 0 && index < rows.Length ? (rows[index], names[index].Handle) : null;

    protected override void FreeStorage()
    {
        foreach (KessumString name in names)
        {
            name.Release();
        }
    }
}
