namespace Corvane.Native.Social;

/// <summary>Bindings of a page of a platform leaderboard; a row's player name is a string object the table keeps.</summary>
public static unsafe class ScoreTable
{
    private static readonly NativeEntry GetRowEntry = new("kvScoreTable_getRow");
    private static readonly NativeEntry GetRowCountEntry = new("kvScoreTable_getRowCount");

    public static bool kvScoreTable_getRow(nint table, int rowIndex, out int rank, out ulong score, out ulong context, out nint playerName)
    {
        int r = 0;
        ulong s = 0;
        ulong c = 0;
        nint name = 0;
        int found = ((delegate* unmanaged<nint, int, int*, ulong*, ulong*, nint*, int>)GetRowEntry.Address)(table, rowIndex, &r, &s, &c, &name);
        (rank, score, context, playerName) = (r, s, c, name);
        return found != 0;
    }

    public static int kvScoreTable_getRowCount(nint table) =>
        ((delegate* unmanaged<nint, int>)GetRowCountEntry.Address)(table);
}
