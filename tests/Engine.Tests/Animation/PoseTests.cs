/*
 * Checks the pose an animator writes to transforms when it mixes clips, layers and look-at
 * targets. The tests build a controller, mostly with clips that hold one constant value, step the
 * engine and compare the resulting position or angle with a hand-worked blend. Constant clips make
 * the result depend on the weights and not on the playback time. StateMachineTests.Character
 * supplies the animated object, except in the look-at test, which builds a humanoid rig.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Curves;
using Engine.Rig;
using Engine.Tests.Physics;

namespace Engine.Tests.Animation;

public sealed class PoseTests
{
    /// <summary>
    /// Between two thresholds the weight is linear: 0.25 gives 0.75 * 0 + 0.25 * 10 = 2.5, and 1.5
    /// gives half of 10 plus half of 20. Outside the range the end clip plays alone, so -1 gives 0
    /// and 3 gives 20.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(1f, 10f)]
    [InlineData(1.5f, 15f)]
    [InlineData(3f, 20f)]
    public void OneDimensionalBlendSharesWeightBetweenNeighbours(float value, float expectedX)
    {
        using var sim = new TestEngine();
        var controller = new AnimatorController("Blend");
        controller.AddParameter("Speed", AnimatorParameterType.Float);
        // Clips are added out of threshold order, so the right neighbours are found only if the
        // tree does not rely on insertion order.
        var blend = new BlendTree1D("Locomotion", "Speed")
            .Add(Clips.HoldingX("Fast", 20f), 2f)
            .Add(Clips.HoldingX("Still", 0f), 0f)
            .Add(Clips.HoldingX("Slow", 10f), 1f);
        controller.BaseLayer.AddState("Locomotion", blend);
        Animator animator = StateMachineTests.Character(controller, out SceneObject character);
        animator.SetFloat("Speed", value);

        sim.Step();

        Assert.Equal(expectedX, character.Transform.Position.X, 4);
    }

    /// <summary>
    /// On a clip's own point the others must have no weight. At (0.5, 0), half way between Centre
    /// and Right, the result is 5; Forward and Back hold opposite values, so equal shares of them
    /// would cancel out.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 10f)]
    [InlineData(0f, -1f, -20f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.5f, 0f, 5f)]
    public void TwoDimensionalBlendPlaysAClipAloneAtItsPoint(float x, float y, float expectedX)
    {
        using var sim = new TestEngine();
        var controller = new AnimatorController("Strafe");
        controller.AddParameter("VelocityX", AnimatorParameterType.Float).AddParameter("VelocityY", AnimatorParameterType.Float);
        var blend = new BlendTree2D("StrafeMovement", "VelocityX", "VelocityY")
            .Add(Clips.HoldingX("Centre", 0f), Vector2.Zero)
            .Add(Clips.HoldingX("Right", 10f), new Vector2(1, 0))
            .Add(Clips.HoldingX("Left", -10f), new Vector2(-1, 0))
            .Add(Clips.HoldingX("Forward", 20f), new Vector2(0, 1))
            .Add(Clips.HoldingX("Back", -20f), new Vector2(0, -1));
        controller.BaseLayer.AddState("StrafeMovement", blend);
        Animator animator = StateMachineTests.Character(controller, out SceneObject character);
        animator.SetFloat("VelocityX", x);
        animator.SetFloat("VelocityY", y);

        sim.Step();

        Assert.Equal(expectedX, character.Transform.Position.X, 4);
    }

    [Fact]
    public void MaskedOverrideLayerBlendsByItsWeight()
    {
        using var sim = new TestEngine();
        var controller = new AnimatorController("Layers");
        controller.BaseLayer.AddState("Body", new AnimationClip("Body", 1f, loop: true)
            .SetCurve("Arm", AnimatedProperty.PositionX, Curve.Through((0f, 2f), (1f, 2f)))
            .SetCurve("Leg", AnimatedProperty.PositionX, Curve.Through((0f, 2f), (1f, 2f))));
        AnimatorLayer upper = controller.AddLayer("Upper", 0.5f);
        // The Wave clip also drives Leg, but the mask lists just Arm, so Leg must keep the base
        // layer's value.
        upper.Mask = ["Arm"];
        upper.AddState("Wave", new AnimationClip("Wave", 1f, loop: true)
            .SetCurve("Arm", AnimatedProperty.PositionX, Curve.Through((0f, 10f), (1f, 10f)))
            .SetCurve("Leg", AnimatedProperty.PositionX, Curve.Through((0f, 10f), (1f, 10f))));
        Animator animator = StateMachineTests.Character(controller, out SceneObject character);
        // The controller is already assigned here, so Child has to rebind the animator after
        // adding the object its curves name.
        Transform arm = Child(character, "Arm");
        Transform leg = Child(character, "Leg");

        sim.Step();
        // At weight 0.5 the arm goes half way from the base 2 to the override 10: 2 + 0.5 * 8 = 6.
        Assert.Equal(6f, arm.LocalPosition.X, 4);
        Assert.Equal(2f, leg.LocalPosition.X, 4);

        // Index 0 is the base layer, so 1 is "Upper"; at full weight the override replaces the
        // base value.
        animator.SetLayerWeight(1, 1f);
        sim.Step();
        Assert.Equal(10f, arm.LocalPosition.X, 4);
        Assert.Equal(2, animator.LayerCount);
    }

    /// <summary>
    /// From 350 to 30 degrees the short way is 40 degrees through 0, so the middle is 350 + 20 =
    /// 370, which is 10. Averaging the plain numbers would give 190.
    /// </summary>
    [Fact]
    public void RotationsBlendAlongTheShortWay()
    {
        using var sim = new TestEngine();
        var controller = new AnimatorController("Turn");
        // The default of 0.5 sets the blend, so the test need not write the parameter.
        controller.AddParameter("Blend", AnimatorParameterType.Float, 0.5f);
        var blend = new BlendTree1D("Turn", "Blend")
            .Add(new AnimationClip("Left", 1f, loop: true).SetCurve("", AnimatedProperty.RotationY, Curve.Through((0f, 350f), (1f, 350f))), 0f)
            .Add(new AnimationClip("Right", 1f, loop: true).SetCurve("", AnimatedProperty.RotationY, Curve.Through((0f, 30f), (1f, 30f))), 1f);
        controller.BaseLayer.AddState("Turn", blend);
        StateMachineTests.Character(controller, out SceneObject character);

        sim.Step();

        Assert.Equal(10f, character.Transform.EulerAngles.Y, 2);
    }

    /// <summary>
    /// The target is 5 units ahead of the head plus an offset. An offset of 5 gives atan(5 / 5) =
    /// 45 degrees; 20 upward would need about 76 degrees and is held at 70.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(5f, 0f, 45f)]
    [InlineData(-5f, 0f, 45f)]
    [InlineData(0f, 20f, 70f)]
    public void HeadTurnsTowardTheTargetUpToItsClamp(float targetX, float targetY, float expectedDegrees)
    {
        using var sim = new TestEngine();
        var controller = new AnimatorController("Stand");
        controller.BaseLayer.AddState("Stand");
        var fielder = new SceneObject("Fielder");
        HumanoidRig.Build(fielder);
        Animator animator = fielder.AddComponent<Animator>();
        animator.Controller = controller;
        // LookAtPoint looks up the Animator on its own object, so both must be added to the
        // fielder.
        LookAtPoint looker = fielder.AddComponent<LookAtPoint>();
        Transform head = fielder.Transform.Find(HumanoidRig.PathOf(HumanoidRig.Head))!;
        Vector3 target = head.Position + new Vector3(targetX, targetY, 5f);
        looker.Target = target;

        sim.Step();

        // Rounding can push the component slightly past 1, where Acos returns NaN, hence the
        // clamp. The angle from +Z has no sign, so 5 and -5 both read 45 and the axis check below
        // tells them apart.
        float turned = MathF.Acos(Math.Clamp(head.Forward.Z, -1f, 1f)) * global::Engine.Maths.Rotation.RadiansToDegrees;
        Assert.Equal(expectedDegrees, turned, 1);
        // With no turn the cross product is a zero vector, which cannot be normalised.
        if (expectedDegrees > 0f)
        {
            // Turned about the axis that carries straight ahead toward the target, not some other way.
            Vector3 turnAxis = Vector3.Normalize(Vector3.Cross(Vector3.UnitZ, head.Forward));
            Vector3 targetAxis = Vector3.Normalize(Vector3.Cross(Vector3.UnitZ, target - head.Position));
            Assert.Equal(1f, Vector3.Dot(turnAxis, targetAxis), 4);
        }
    }

    /// <summary>
    /// Adds a named child and makes the animator bind its curves again. The parent must already
    /// have an Animator, or the call on the missing component throws.
    /// </summary>
    private static Transform Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        parent.GetComponent<Animator>()!.Rebind();
        return child.Transform;
    }
}
