using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A contact as one of its two colliders sees it: the other collider, a contact point, the normal that
/// pushes the receiver away from the other, their relative velocity at first touch (receiver minus other)
/// and the size of the impulse that separated them.
/// </summary>
public sealed record Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity, float Impulse)
{
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    public Core.SceneObject SceneObject => Collider.Owner;
}
