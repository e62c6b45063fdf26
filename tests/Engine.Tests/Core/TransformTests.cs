/*
 * Checks world and local poses across parent links, the rule against cycles, and the yaw
 * convention. The tests set poses on a parent and child, change the link with SetParent, and
 * compare the world values that result. Positions are compared through AssertNear because
 * rotations leave small float errors.
 */
using System.Numerics;
using Engine.Core;
using Engine.Maths;

namespace Engine.Tests.Core;

public class TransformTests
{
    [Fact]
    public void ChildrenFollowTheirParentsPose()
    {
        TestHost.Create();
        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        parent.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        parent.Transform.LocalScale = new Vector3(2f);
        var child = new SceneObject("child");
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        child.Transform.LocalPosition = new Vector3(0f, 0f, 1f);

        // The local offset (0, 0, 1) is doubled by the parent's scale, turned by 90 degrees of yaw
        // to (2, 0, 0), and moved by 10 to give x = 12.
        AssertNear(new Vector3(12f, 0f, 0f), child.Transform.Position);
        AssertNear(Vector3.UnitX, child.Transform.Forward);
        Assert.Equal(new Vector3(2f), child.Transform.LossyScale);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseWhenAsked()
    {
        TestHost.Create();
        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(3f, 1f, -2f);
        parent.Transform.EulerAngles = new Vector3(0f, 45f, 0f);
        var o = new SceneObject("o");
        o.Transform.Position = new Vector3(1f, 2f, 3f);
        o.Transform.EulerAngles = new Vector3(10f, 20f, 0f);
        Quaternion before = o.Transform.Rotation;

        o.Transform.SetParent(parent.Transform);
        AssertNear(new Vector3(1f, 2f, 3f), o.Transform.Position);
        // A quaternion and its negative describe the same rotation, so the sign of the dot product
        // is dropped before the comparison.
        Assert.True(MathF.Abs(Quaternion.Dot(before, o.Transform.Rotation)) > 0.99999f);

        // Without the world pose kept, the local values stay as they are and become the world
        // values, and the object is a scene root again.
        o.Transform.SetParent(null, keepWorldPose: false);
        Assert.Equal(o.Transform.LocalPosition, o.Transform.Position);
        Assert.Contains(o, o.Scene.Roots);
    }

    [Fact]
    public void AnObjectCannotBeParentedUnderItsOwnChild()
    {
        TestHost.Create();
        var a = new SceneObject("a");
        var b = new SceneObject("b");
        b.Transform.SetParent(a.Transform);
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    [Fact]
    public void YawOfADirectionIsAtan2OfXOverZ()
    {
        // Yaw is zero along +Z and grows towards +X: atan2(1, 0) is 90 degrees.
        Assert.Equal(90f, Rotation.Yaw(Vector3.UnitX), 4);
        Assert.Equal(0f, Rotation.Yaw(Vector3.UnitZ), 4);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
