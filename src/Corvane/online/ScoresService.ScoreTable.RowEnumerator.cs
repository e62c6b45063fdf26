using System.Collections;

namespace Corvane.Social.Services;

public partial class ScoresService
{
    public sealed partial class ScoreTable
    {
        /// <summary>The rows in order; a sequence of rows cannot be started again.</summary>
        private sealed class RowEnumerator(ScoreTable table) : IEnumerator<ScoreRow?>
        {
            private int count = -1;
            private int index = -1;

            public ScoreRow? Current { get; private set; }

            object? IEnumerator.Current => Current;

            public bool MoveNext()
            {
                if (count < 0)
                {
                    count = table.RowCount;
                }

                if (index + 1 >= count)
                {
                    index = count;
                    Current = null;
                    return false;
                }

                index++;
                Current = table.GetRow(index);
                return true;
            }

            public void Reset() => throw new NotSupportedException("A score table's rows cannot be read again from the start.");

            public void Dispose()
            {
            }
        }
    }
}
