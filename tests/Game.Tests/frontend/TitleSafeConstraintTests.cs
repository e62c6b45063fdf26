/*
 * Checks how TitleSafeConstraint turns the padding between a screen and its safe area into shifts
 * of an element's anchors and offsets. Element builds a canvas with a scaler and a stretched
 * child, Edges reads the child's eight edge values, and the tests compare those values around a
 * call to Apply or a step of the host. Anchors move by a fraction of the screen, while offsets
 * move by pixels divided by the canvas scale.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Match;
using TarrowbyTitleSafe;
using static TarrowbyTitleSafe.TitleSafeConstraint.Constraint;

namespace Game.Tests.Frontend;

public class TitleSafeConstraintTests
{
    // A 1280 x 720 screen whose safe area is 40 px in from the left, 60 from the right, 30 from the top and 20 from the bottom.
    private static readonly Rect Screen = new(0f, 0f, 1280f, 720f);
    /// <summary>
    /// The arguments are x, y, width and height, with y counted up from the bottom: the right
    /// padding is 1280 - (40 + 1180) = 60 and the top is 720 - (20 + 670) = 30.
    /// </summary>
    private static readonly Rect Safe = new(40f, 20f, 1180f, 670f);

    /// <summary>
    /// An anchor moves by padding over screen size, 40 / 1280 = 0.03125, in either scale mode
    /// tried. An offset moves by the padding over the canvas scale: 40 in constant pixel size, 40 /
    /// 2 = 20 when scaling with the screen, and 0 in constant physical size. The sign comes from
    /// the source, negative for right and top, so the top padding moves even a left position by
    /// -30.
    /// </summary>
    [Theory]
    [InlineData(ScaleMode.ConstantPixelSize, ConstraintSource.LeftPad, ConstraintTarget.LeftAnchor, 0.03125f)]
    [InlineData(ScaleMode.ConstantPixelSize, ConstraintSource.LeftPad, ConstraintTarget.LeftPosition, 40f)]
    [InlineData(ScaleMode.ConstantPixelSize, ConstraintSource.RightPad, ConstraintTarget.RightAnchor, -0.046875f)]
    [InlineData(ScaleMode.ConstantPixelSize, ConstraintSource.RightPad, ConstraintTarget.RightPosition, -60f)]
    [InlineData(ScaleMode.ConstantPixelSize, ConstraintSource.TopPad, ConstraintTarget.TopAnchor, -30f / 720f)]
    [InlineData(ScaleMode.ConstantPixelSize, ConstraintSource.TopPad, ConstraintTarget.TopPosition, -30f)]
    [InlineData(ScaleMode.ConstantPixelSize, ConstraintSource.BottomPad, ConstraintTarget.BottomAnchor, 20f / 720f)]
    [InlineData(ScaleMode.ConstantPixelSize, ConstraintSource.BottomPad, ConstraintTarget.BottomPosition, 20f)]
    [InlineData(ScaleMode.ConstantPixelSize, ConstraintSource.TopPad, ConstraintTarget.LeftPosition, -30f)]
    [InlineData(ScaleMode.ScaleWithScreenSize, ConstraintSource.LeftPad, ConstraintTarget.LeftPosition, 20f)]
    [InlineData(ScaleMode.ScaleWithScreenSize, ConstraintSource.TopPad, ConstraintTarget.TopPosition, -15f)]
    [InlineData(ScaleMode.ScaleWithScreenSize, ConstraintSource.LeftPad, ConstraintTarget.LeftAnchor, 0.03125f)]
    [InlineData(ScaleMode.ConstantPhysicalSize, ConstraintSource.LeftPad, ConstraintTarget.LeftPosition, 0f)]
    public void A_padding_moves_only_its_target_by_pixels_or_by_a_fraction_of_the_screen(ScaleMode mode, ConstraintSource source, ConstraintTarget target, float change)
    {
        using var run = new EngineRun();
        TitleSafeConstraint constraint = Element(mode);
        constraint.Constraints = [new(source, target)];
        float[] expected = Edges(constraint);
        // The numeric value of the target is used as the index, so Edges must keep the order of
        // ConstraintTarget. The other seven entries stay as read before Apply, which proves that
        // nothing else moved.
        expected[(int)target] += change;

        constraint.Apply(Screen, Safe);

        Assert.Equal(expected, Edges(constraint), new ToleranceComparer(1e-5f));
    }

    [Fact]
    public void By_default_all_four_anchors_are_pulled_in_and_the_offsets_stay()
    {
        using var run = new EngineRun();
        TitleSafeConstraint constraint = Element(ScaleMode.ConstantPixelSize);

        constraint.Apply(Screen, Safe);

        // The anchors start at 0 and 1 from Stretch and move inward by their own side's fraction;
        // the last four numbers are the offsets set in Element.
        Assert.Equal([0.03125f, 1f - 0.046875f, 1f - (30f / 720f), 20f / 720f, -10f, 10f, -10f, 10f], Edges(constraint), new ToleranceComparer(1e-5f));
    }

    [Theory]
    [InlineData("managed answers at start")]
    [InlineData("no constraints")]
    [InlineData("screen without area")]
    public void Nothing_moves_without_padding_without_constraints_or_without_a_screen(string situation)
    {
        using var run = new EngineRun();
        TitleSafeConstraint constraint = Element(ScaleMode.ScaleWithScreenSize);
        // The eight constraints cover every target once and go through the four sources twice, so
        // a stray padding on any side would show.
        constraint.Constraints = situation == "no constraints" ? null : Enumerable.Range(0, 8).Select(i => new TitleSafeConstraint.Constraint((ConstraintSource)(i % 4), (ConstraintTarget)i)).ToArray();
        float[] before = Edges(constraint);

        switch (situation)
        {
            case "managed answers at start":
                // Stepping the host lets the component act by itself on the manager's regions,
                // which are equal without a native library and so give no padding.
                run.Host.Step();
                break;
            case "no constraints":
                constraint.Apply(Screen, Safe);
                break;
            default:
                // With a width and height of zero the anchor fraction would be 0 / 0, which is NaN
                // and would spoil the layout.
                constraint.Apply(new Rect(0f, 0f, 0f, 0f), new Rect(0f, 0f, 0f, 0f));
                break;
        }

        // Compared without a tolerance, since an element that was not moved must keep its exact
        // values.
        Assert.Equal(before, Edges(constraint));
    }

    // An element 20 units inside a full-canvas parent, under a canvas whose scaler has a 640 x 360 reference.
    private static TitleSafeConstraint Element(ScaleMode mode)
    {
        var canvas = new SceneObject("Canvas");
        RectTransform.Of(canvas);
        canvas.AddComponent<Canvas>();
        CanvasScaler scaler = canvas.AddComponent<CanvasScaler>();
        scaler.Mode = mode;
        // Half of the 1280 x 720 screen on both axes, so the scale is 2 whichever axis the scaler
        // goes by.
        scaler.ReferenceResolution = new Vector2(640f, 360f);
        var element = new SceneObject("Safe Area");
        element.Transform.SetParent(canvas.Transform, keepWorldPose: false);
        RectTransform rect = RectTransform.Of(element);
        rect.Stretch();
        // Starting away from zero tells adding from overwriting: a left padding of 40 must give
        // 30, not 40.
        rect.OffsetMin = new Vector2(-10f, 10f);
        rect.OffsetMax = new Vector2(10f, -10f);
        return element.AddComponent<TitleSafeConstraint>();
    }

    // In the order of the targets: the four anchors, then the four edge offsets.
    private static float[] Edges(TitleSafeConstraint constraint)
    {
        RectTransform r = constraint.GetComponent<RectTransform>()!;
        return [r.AnchorMin.X, r.AnchorMax.X, r.AnchorMax.Y, r.AnchorMin.Y, r.OffsetMin.X, r.OffsetMax.X, r.OffsetMax.Y, r.OffsetMin.Y];
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        /// <summary>
        /// A NaN on either side makes the comparison false, so a broken layout value cannot pass as
        /// close enough.
        /// </summary>
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which only a
        /// constant can ensure here.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
