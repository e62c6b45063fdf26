/*
 * Holds a placement apart from its object, so copyFrom can capture it and copyTo can put it back
 * later, on the same object or another.
 */
using System.Numerics;
using Engine.Core;

/// <summary>A value copy of an object's placement: world position and rotation, local scale.</summary>
public class KXTransform
{
    public Vector3 Position;
    public Quaternion Rotation;
    public Vector3 LocalScale;

    public KXTransform(Vector3 position, Quaternion rotation, Vector3 localScale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = localScale;
    }

    public KXTransform()
        : this(Vector3.Zero, Quaternion.Identity, Vector3.One)
    {
    }

    public KXTransform(Transform transform)
    {
        copyFrom(transform);
    }

    public void copyFrom(Transform transform)
    {
        Position = transform.Position;
        Rotation = transform.Rotation;
        LocalScale = transform.LocalScale;
    }

    /// <summary>
    /// Scale is local while position and rotation are world values, so under a parent of another
    /// scale the target's overall size differs from the source's.
    /// </summary>
    public void copyTo(Transform transform)
    {
        transform.Position = Position;
        transform.Rotation = Rotation;
        transform.LocalScale = LocalScale;
    }
}
