using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>Draws a skinned mesh posed by its bones; the vertices are skinned on the CPU once per frame when drawn.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private Vector3[] posed = [];
    private Vector3[] posedNormals = [];
    private int posedFrame = -1;
    private Mesh? posedMesh;

    public Mesh? SharedMesh { get; set; }

    /// <summary>The bone transforms, one per bind pose of the mesh.</summary>
    public Transform[] Bones { get; set; } = [];

    public Transform? RootBone { get; set; }

    public override Bounds WorldBounds
    {
        get
        {
            if (SharedMesh is null || !SharedMesh.IsSkinned || Bones.Length < SharedMesh.BindPoses.Count)
            {
                return new Bounds(Transform.Position, default);
            }

            Skin();
            return Bounds.Enclosing(posed);
        }
    }

    /// <summary>The posed vertices in world space for this frame.</summary>
    public ReadOnlySpan<Vector3> PosedVertices
    {
        get
        {
            Skin();
            return posed;
        }
    }

    public ReadOnlySpan<Vector3> PosedNormals
    {
        get
        {
            Skin();
            return posedNormals;
        }
    }

    /// <summary>Skins the mesh now, once per frame (or again when the mesh was swapped).</summary>
    public void Skin()
    {
        if (SharedMesh is null)
        {
            return;
        }

        int frame = Runtime.Clock.FrameCount;
        if (frame == posedFrame && posedMesh == SharedMesh && posed.Length == SharedMesh.VertexCount)
        {
            return;
        }

        if (posed.Length != SharedMesh.VertexCount)
        {
            posed = new Vector3[SharedMesh.VertexCount];
            posedNormals = new Vector3[SharedMesh.VertexCount];
        }

        Skinning.Apply(SharedMesh, Bones, posed, posedNormals);
        posedFrame = frame;
        posedMesh = SharedMesh;
    }
}
