using System.Numerics;

namespace Engine.Physics;

/// <summary>What a ray or a swept sphere touched first: the collider, the point on its surface, the surface normal and the distance travelled.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
