/*
 * Guards the deep copy of the batting totals: reflection numbers the counters of the main record
 * and its three sub-records, and the copy is then compared with the source, counter by counter.
 */
using System.Reflection;

namespace Game.Tests.Field;

public class BattingStatsCopyTests
{
    [Fact]
    public void The_rewind_backups_copy_holds_every_counter_of_the_totals_and_of_the_three_sub_records()
    {
        var source = new BattingStats { DismissalType = ScoreConstants.DismissalType.Caught, CurrentBowlType = BowlerConstants.BowlType.Fast };
        int value = 1;
        foreach (BattingStatsBase record in new[] { source, source.Fast, source.Medium, source.Spin })
        {
            foreach (FieldInfo counter in Counters)
            {
                // The number runs on across the records, 1 to 36 for four records of nine
                // counters, so a sub-record copied from the wrong one shows up.
                counter.SetValue(record, value++);
            }
        }

        BattingStats copy = KXDeepCopy.DeepCopy(source);

        Assert.Equal((source.DismissalType, source.CurrentBowlType), (copy.DismissalType, copy.CurrentBowlType));
        Assert.All(
            new[] { (source, copy), (source.Fast, copy.Fast), (source.Medium, copy.Medium), (source.Spin, copy.Spin) },
            pair => Assert.Equal(Counters.Select(counter => counter.GetValue(pair.Item1)), Counters.Select(counter => counter.GetValue(pair.Item2))));
        // A counter added to or removed from the base class fails here.
        Assert.Equal(9, Counters.Length);
    }

    private static FieldInfo[] Counters => typeof(BattingStatsBase).GetFields(BindingFlags.Instance | BindingFlags.Public);
}
