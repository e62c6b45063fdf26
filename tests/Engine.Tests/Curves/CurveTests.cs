/*
 * Checks evaluation of keyframe curves and the rules for editing their keys. The first tests build
 * curves with the factory methods and compare sampled values or tangents with hand-computed ones.
 * The later ones add, move and replace keys, then read them back to confirm that they stay in time
 * order and that a refused change leaves the curve as it was.
 */
using Engine.Curves;

namespace Engine.Tests.Curves;

public sealed class CurveTests
{
    /// <summary>
    /// Halfway, at time 10, the value is 2 + 3 × 0.5 = 3.5. Times outside 0 to 20 take the value of
    /// the nearer end.
    /// </summary>
    [Theory]
    [InlineData(-1f, 2f)]
    [InlineData(0f, 2f)]
    [InlineData(10f, 3.5f)]
    [InlineData(20f, 5f)]
    [InlineData(25f, 5f)]
    public void LinearCurveInterpolatesAndHoldsItsEnds(float time, float expected)
    {
        Curve curve = Curve.Linear(0f, 2f, 20f, 5f);

        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    /// <summary>
    /// With flat ends the curve is 3t² - 2t³, so t = 0.25 gives 0.1875 - 0.03125 = 0.15625.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(1f, 1f)]
    public void FlatTangentsEaseInAndOut(float time, float expected)
    {
        Curve curve = Curve.EaseInOut(0f, 0f, 1f, 1f);

        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    [Fact]
    public void SmoothTangentsFollowTheNeighboursSlope()
    {
        // Each inner key has neighbours of equal value, (0, 0) and (2, 0) for the second, so the
        // slope between them is 0. The end keys are flat as well.
        Curve curve = Curve.Smooth((0f, 0f), (1f, 1f), (2f, 0f), (3f, 1f));

        Assert.Equal(0f, curve[0].OutTangent);
        Assert.Equal(0f, curve[1].InTangent);
        Assert.Equal(0f, curve[2].OutTangent);
        Assert.Equal(0f, curve[3].InTangent);
        Assert.Equal(1f, curve.Evaluate(1f));
    }

    [Fact]
    public void ThroughMakesAPiecewiseLine()
    {
        Curve curve = Curve.Through((0f, 0f), (1f, 2f), (3f, 0f));

        Assert.Equal(1f, curve.Evaluate(0.5f), 5);
        Assert.Equal(1f, curve.Evaluate(2f), 5);
    }

    /// <summary>
    /// The middle key may move only between times 0 and 2, and 2.5 stops at 2, level with its
    /// neighbour. The end keys are limited on their inner side alone, so 9 is accepted for the
    /// last.
    /// </summary>
    [Theory]
    [InlineData(1, 0.7f, 0.7f)]
    [InlineData(1, 2.5f, 2f)]
    [InlineData(1, -1f, 0f)]
    [InlineData(0, 5f, 1f)]
    [InlineData(2, 0.2f, 1f)]
    [InlineData(2, 9f, 9f)]
    public void MovedKeyIsClampedBetweenItsNeighbours(int index, float newTime, float expectedTime)
    {
        var curve = new Curve(new Keyframe(0f, 0f), new Keyframe(1f, 10f), new Keyframe(2f, 20f));

        int at = curve.MoveKey(index, curve[index] with { Time = newTime, Value = 99f });

        Assert.Equal(index, at);
        Assert.Equal(expectedTime, curve[index].Time);
        Assert.Equal(99f, curve[index].Value);
        Assert.Equal(curve.Keys.OrderBy(k => k.Time).Select(k => k.Time), curve.Keys.Select(k => k.Time));
    }

    [Fact]
    public void AddKeyKeepsOrderAndRefusesATakenTime()
    {
        var curve = new Curve(new Keyframe(0f, 0f), new Keyframe(2f, 2f));

        Assert.Equal(1, curve.AddKey(new Keyframe(1f, 5f)));
        // A time already in use returns -1, and the old key keeps its value of 2.
        Assert.Equal(-1, curve.AddKey(new Keyframe(2f, 7f)));
        Assert.Equal([0f, 1f, 2f], curve.Keys.Select(k => k.Time));
        Assert.Equal(2f, curve[2].Value);
    }

    [Fact]
    public void WrittenKeysAreSortedAndReadBackAsCopies()
    {
        var curve = new Curve { Keys = [new Keyframe(3f, 1f), new Keyframe(1f, 2f)] };

        Keyframe[] read = curve.Keys;
        // This writes to the array that was handed out; the curve must not change with it.
        read[0] = new Keyframe(50f, 50f);

        Assert.Equal([1f, 3f], curve.Keys.Select(k => k.Time));
        // Time 0 lies before the first key after sorting, the one at time 1, so its value of 2
        // holds.
        Assert.Equal(2f, curve.Evaluate(0f));
    }

    [Fact]
    public void MovingAKeyOutOfRangeIsRefused()
    {
        var curve = new Curve(new Keyframe(0f, 0f));

        Assert.Throws<ArgumentOutOfRangeException>(() => curve.MoveKey(1, new Keyframe(1f, 1f)));
    }

    [Fact]
    public void EmptyCurveIsZero() => Assert.Equal(0f, new Curve().Evaluate(3f));
}
