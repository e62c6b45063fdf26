using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// Puts its object, with the colliders on it and below it, under the physics world. A dynamic body is
/// moved by gravity, forces and contacts each fixed step; a kinematic one stays where code puts it and
/// pushes dynamic bodies without being pushed. Contacts change velocity only: they do not spin bodies.
/// </summary>
public sealed class Rigidbody : Component
{
    private float mass = 1f;
    private float drag;
    private float angularDrag = 0.05f;

    public float Mass
    {
        get => mass;
        set => mass = value > 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Mass must be above 0.");
    }

    public bool UseGravity { get; set; } = true;

    public bool IsKinematic { get; set; }

    /// <summary>Per second, the share of velocity lost to the air (0 keeps it all).</summary>
    public float Drag
    {
        get => drag;
        set => drag = value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Drag cannot be negative.");
    }

    public float AngularDrag
    {
        get => angularDrag;
        set => angularDrag = value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Drag cannot be negative.");
    }

    /// <summary>Metres per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    public RigidbodyConstraints Constraints { get; set; }

    public CollisionDetectionMode CollisionDetection { get; set; }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    internal bool IsDynamic => !IsKinematic;

    internal float InverseMass => IsKinematic ? 0f : 1f / mass;

    /// <summary>Forces gathered since the last step, in newtons.</summary>
    internal Vector3 PendingForce { get; set; }

    internal int Id { get; set; }

    /// <summary>Applies a force; a kinematic body ignores it.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
        {
            return;
        }

        switch (mode)
        {
            case ForceMode.Impulse:
                Velocity += force / mass;
                break;
            case ForceMode.VelocityChange:
                Velocity += force;
                break;
            default:
                PendingForce += force;
                break;
        }
    }

    /// <summary>The velocity with the frozen axes zeroed.</summary>
    internal Vector3 Constrain(Vector3 velocity) => new(
        (Constraints & RigidbodyConstraints.FreezePositionX) != 0 ? 0f : velocity.X,
        (Constraints & RigidbodyConstraints.FreezePositionY) != 0 ? 0f : velocity.Y,
        (Constraints & RigidbodyConstraints.FreezePositionZ) != 0 ? 0f : velocity.Z);

    internal Vector3 ConstrainSpin(Vector3 spin) => new(
        (Constraints & RigidbodyConstraints.FreezeRotationX) != 0 ? 0f : spin.X,
        (Constraints & RigidbodyConstraints.FreezeRotationY) != 0 ? 0f : spin.Y,
        (Constraints & RigidbodyConstraints.FreezeRotationZ) != 0 ? 0f : spin.Z);

    protected internal override void OnShown() => Runtime.Physics.Register(this);

    protected internal override void OnHidden() => Runtime.Physics.Unregister(this);
}
