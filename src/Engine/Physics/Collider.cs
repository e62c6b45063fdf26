using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// A shape on a scene object that takes part in the physics world while it is shown. A collider belongs
/// to the nearest rigid body on its object or above it; without one it is static.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports overlaps but never pushes anything.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The surface; null behaves as <see cref="PhysicsMaterial.Default"/>.</summary>
    public PhysicsMaterial? Material { get; set; }

    /// <summary>The shape's centre in the object's local frame.</summary>
    public Vector3 Center { get; set; }

    public Rigidbody? AttachedRigidbody => Owner.GetComponentInParent<Rigidbody>(includeInactive: true) is { IsDestroyed: false } body ? body : null;

    public PhysicsWorld World => Runtime.Physics;

    internal PhysicsMaterial SurfaceMaterial => Material ?? PhysicsMaterial.Default;

    /// <summary>Registration order in the world; lower ids are visited first, which keeps stepping deterministic.</summary>
    internal int Id { get; set; }

    internal Rigidbody? Body { get; set; }

    /// <summary>Tells the handlers on this collider's object that <paramref name="other"/> entered it, as the world would.</summary>
    public void SendTriggerEnter(Collider other) => PhysicsWorld.Deliver(this, other, TriggerEvent.Enter);

    internal abstract WorldShape GetWorldShape();

    protected internal override void OnShown() => World.Register(this);

    protected internal override void OnHidden() => World.Unregister(this);

    protected static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
