/*
 * Checks the ranges and repeatability of RandomSource. Range tests draw many numbers from a fixed
 * seed, so a pass or a failure repeats on the next run.
 */
using Engine.Maths;

namespace Engine.Tests.Maths;

public class RandomSourceTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(5, 6)]
    public void WholeNumbersCoverTheHalfOpenRange(int min, int max)
    {
        // With at most four possible values, 2000 draws leave practically no chance of missing
        // one. For (-2, 2) the set must be -2, -1, 0, 1, with max itself left out.
        var random = new RandomSource(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int value = random.Range(min, max);
            Assert.InRange(value, min, max - 1);
            seen.Add(value);
        }

        Assert.Equal(Enumerable.Range(min, max - min), seen.Order());
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(9, 3)]
    public void AnEmptyRangeGivesItsMinimum(int min, int max) => Assert.Equal(min, new RandomSource(1).Range(min, max));

    [Fact]
    public void FloatsStayInsideTheClosedRange()
    {
        var random = new RandomSource(3);
        float lowest = float.MaxValue, highest = float.MinValue;
        for (int i = 0; i < 20000; i++)
        {
            float value = random.Range(-1f, 1f);
            lowest = Math.Min(lowest, value);
            highest = Math.Max(highest, value);
        }

        // The outer 0.001 is 1/2000 of the width of 2, so about ten of the 20000 draws should land
        // at either end.
        Assert.InRange(lowest, -1f, -0.999f);
        Assert.InRange(highest, 0.999f, 1f);
        Assert.Equal(2.5f, random.Range(2.5f, 2.5f));
    }

    [Fact]
    public void TheSameSeedGivesTheSameDraws()
    {
        var a = new RandomSource(42);
        var b = new RandomSource(41);
        // Reseeding must discard the state left by seed 41. Mixing whole and fractional draws
        // below also shows that both kinds advance the two sources in step.
        b.Reseed(42);
        for (int i = 0; i < 100; i++)
        {
            Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));
            Assert.Equal(a.Value, b.Value);
        }

        Assert.NotEqual(new RandomSource(1).NextUInt(), new RandomSource(2).NextUInt());
    }
}
