/*
 * Builds the boxes and balls that the physics tests share. Neither method takes an engine, so the
 * tests create their TestEngine first and call these afterwards. A box gets a collider but no
 * Rigidbody and so stands still, while a ball gets both and moves under the simulation.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Small scene pieces for the physics tests.</summary>
public static class Build
{
    /// <summary>
    /// The size is the full edge length: a ground box centred at y -0.5 with height 1 has its top
    /// at y 0.
    /// </summary>
    public static BoxCollider Box(string name, Vector3 centre, Vector3 size, PhysicsMaterial? material = null, int layer = 0)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = centre;
        BoxCollider box = o.AddComponent<BoxCollider>();
        box.Size = size;
        box.Material = material;
        return box;
    }

    /// <summary>A ball of radius 0.036 m and 0.16 kg, like a cricket ball.</summary>
    public static Rigidbody Ball(Vector3 centre, PhysicsMaterial? material = null, CollisionDetectionMode mode = CollisionDetectionMode.Continuous)
    {
        var o = new SceneObject("Ball");
        o.Transform.Position = centre;
        SphereCollider sphere = o.AddComponent<SphereCollider>();
        sphere.Radius = 0.036f;
        sphere.Material = material;
        Rigidbody body = o.AddComponent<Rigidbody>();
        body.Mass = 0.16f;
        body.CollisionDetection = mode;
        return body;
    }
}
