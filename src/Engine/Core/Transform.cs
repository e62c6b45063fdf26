/*
 * Stores a pose relative to the parent and derives world values on each read by climbing the
 * parent chain, so no cached value can go stale when an ancestor moves. World setters convert back
 * to local values through the parent. Hierarchy changes enter at SetParent, pass through the
 * owner's MoveUnder, which looks after scene and activation, and end in Link, which edits the
 * child lists.
 */
using System.Numerics;
using Engine.Maths;

namespace Engine.Core;

/// <summary>An object's place in the hierarchy and its pose relative to its parent.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = new();
    private Quaternion localRotation = Quaternion.Identity;

    internal Transform(SceneObject owner)
    {
        Owner = owner;
    }

    public SceneObject Owner { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    public Transform Root => Parent is null ? this : Parent.Root;

    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation
    {
        get => localRotation;
        // Kept at unit length, so repeated products do not drift and the matrix built from it adds
        // no scaling.
        set => localRotation = Quaternion.Normalize(value);
    }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => Maths.Rotation.ToEuler(localRotation);
        set => localRotation = Maths.Rotation.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.LocalToWorld);
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }

            // Brings the world point into the parent's space. With an unrotated parent at (10, 0,
            // 0) and scale 2, setting (14, 0, 0) stores (2, 0, 0).
            Matrix4x4.Invert(Parent.LocalToWorld, out Matrix4x4 worldToParent);
            LocalPosition = Vector3.Transform(value, worldToParent);
        }
    }

    public Quaternion Rotation
    {
        // A quaternion product applies its right operand first, so the local turn comes before the
        // parent's. The matrices in LocalToWorld are written the other way round.
        get => Parent is null ? localRotation : Quaternion.Normalize(Parent.Rotation * localRotation);
        // Undoes the parent's rotation, so that the getter's product gives the value back.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Maths.Rotation.ToEuler(Rotation);
        set => Rotation = Maths.Rotation.FromEuler(value);
    }

    /// <summary>The scale along each axis in world space, ignoring any skew from rotated parents.</summary>
    public Vector3 LossyScale => Parent is null ? LocalScale : LocalScale * Parent.LossyScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Local to world, in row-vector form (points transform as <c>Vector3.Transform(p, m)</c>).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            // Row vectors apply the left factor first: scale, then turn, then move. With scale 2,
            // a quarter turn about z and position (5, 0, 0), the point (1, 0, 0) goes to (2, 0,
            // 0), (0, 2, 0) and then (5, 2, 0).
            Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(LocalPosition);
            return Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse);
        return Vector3.Transform(world, inverse);
    }

    /// <summary>
    /// Uses the rotation alone, so position and scale have no effect and the length is kept.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns the object so that +z points at <paramref name="target"/>.</summary>
    public void LookAt(Vector3 target) => Rotation = Maths.Rotation.LookRotation(target - Position, Vector3.UnitY);

    public Transform GetChild(int index) => children[index];

    /// <summary>The descendant at a slash-separated path of names, or null.</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        foreach (string part in path.Split('/'))
        {
            // Takes the first child of that name and does not go back: if two children are called
            // "a" and only the second holds "b", "a/b" gives null. Inactive objects are matched
            // too.
            current = current.children.FirstOrDefault(c => c.Owner.Name == part);
            if (current is null)
            {
                return null;
            }
        }

        return current;
    }

    /// <summary>
    /// For a root this is the place in the scene's root list, otherwise the place among the
    /// parent's children.
    /// </summary>
    public int SiblingIndex => Parent is null ? Owner.Scene.RootIndexOf(Owner) : Parent.children.IndexOf(this);

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so a transform counts as a child of itself.
        for (Transform? t = this; t is not null; t = t.Parent)
        {
            if (t == other)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Moves the object under a new parent (or to the scene's roots), keeping its world pose when asked.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
        {
            return;
        }

        // Also refuses the transform itself as parent. A loop in the chain would leave the walks
        // up through Parent without an end.
        if (parent is not null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"'{Owner.Name}' cannot be parented under its own descendant '{parent.Owner.Name}'.");
        }

        // The world pose must be read before the move, because these getters go through the
        // current parent.
        Vector3 position = Position;
        Quaternion rotation = Rotation;
        Vector3 scale = LossyScale;

        Owner.MoveUnder(parent?.Owner);

        // Without this step the local values stay as they were, and the object takes up that same
        // offset from its new parent.
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            // Divides axis by axis: a world scale of 2 under a parent of world scale 4 becomes a
            // local scale of 0.5.
            LocalScale = parent is null ? scale : scale / parent.LossyScale;
        }
    }

    // Only the owner changes the hierarchy, since scene membership and activation follow it.
    internal void Link(Transform? parent)
    {
        // Leaves the old parent's list while Parent still names it, then joins the end of the new
        // one. The scene's root list is the caller's to update.
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
    }
}
