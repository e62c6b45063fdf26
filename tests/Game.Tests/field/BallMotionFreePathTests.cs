namespace Game.Tests.Field;

public class BallMotionFreePathTests
{
    [Fact]
    public void A_new_path_owns_one_array_of_samples_and_holds_none_yet()
    {
        var path = new BallMotionFreePath();

        var first = path.PathData;
        var second = path.PathData;

        Assert.Equal(BallMotionFreePath.kMaximumPathElements, first.ElementData!.Length);
        Assert.Same(first.ElementData, second.ElementData);
        Assert.All(first.ElementData, sample => Assert.Equal(default, sample));
        Assert.False(first.HasSamples);
        Assert.False(first.DoesCrossBoundary || first.DoesCrossBoundaryBeforeFirstBounce);
        Assert.Throws<InvalidOperationException>(() => first.FinalPosition);
    }

    [Fact]
    public void The_final_position_is_the_last_valid_sample()
    {
        var data = new BallMotionFreePath().PathData;
        data.ElementData![0] = new BallMotionFreePath.ElementData { Position = new(1f, 2f, 3f) };
        data.ElementData[1] = new BallMotionFreePath.ElementData { Position = new(4f, 0.036f, 6f) };
        data.ElementData[2] = new BallMotionFreePath.ElementData { Position = new(9f, 9f, 9f) };
        data.ElementCount = 2;

        Assert.Equal(new System.Numerics.Vector3(4f, 0.036f, 6f), data.FinalPosition);
    }
}
