using System.Collections;
using Corvane.Types;
using NativeScoreTable = Corvane.Native.Social.ScoreTable;

namespace Corvane.Social.Services;

public partial class ScoresService
{
    /// <summary>A page of a platform leaderboard, borrowed from the library for the callback that received it.</summary>
    public sealed partial class ScoreTable : KVObject, IEnumerable<ScoreTable.ScoreRow?>
    {
        public ScoreTable(nint ptr)
            : base(ptr, false)
        {
        }

        public int RowCount => NativeScoreTable.kvScoreTable_getRowCount(Ptr);

        public ScoreRow? this[int rowIndex] => GetRow(rowIndex);

        /// <summary>The row, or null for one the library does not have; the player's name is copied out of the table.</summary>
        public ScoreRow? GetRow(int rowIndex)
        {
            if (!NativeScoreTable.kvScoreTable_getRow(Ptr, rowIndex, out int rank, out ulong score, out ulong context, out nint playerName))
            {
                return null;
            }

            string? name = new KVString(playerName, false).Value;
            GC.KeepAlive(this);
            return new ScoreRow(rank, score, context, name);
        }

        /// <summary>Counts the rows once, at the first step; a row whose read fails comes as null.</summary>
        public IEnumerator<ScoreRow?> GetEnumerator() => new RowEnumerator(this);

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
