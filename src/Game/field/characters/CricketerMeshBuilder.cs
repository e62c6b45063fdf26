using System.Numerics;
using Engine.Rendering;
using Engine.Rig;

/// <summary>
/// Builds one skinned part mesh from its lathed pieces at one level of detail, in the rig's rest pose: each vertex on
/// its piece's bone, one bind pose per bone the part uses (the bone's rest place, the rig standing at the origin).
/// </summary>
public sealed class CricketerMeshBuilder
{
    /// <summary>Share of the finest level's segments at each level of detail.</summary>
    private static readonly float[] SegmentShare = [1f, 0.6f, 0.4f];

    private static readonly Dictionary<string, Vector3> RestPositions = RestPose();

    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uvs = new();
    private readonly List<int> _triangles = new();
    private readonly List<int> _vertexBones = new();
    private readonly List<string> _bones = new();

    /// <summary>The bones the part is skinned to, in the order of its bind poses.</summary>
    public IReadOnlyList<string> Bones => _bones;

    /// <summary>The rest place of a rig bone, the rig standing at the origin.</summary>
    public static Vector3 RestPosition(string bone) => RestPositions[bone];

    /// <summary>Segments of a piece at a level of detail; never fewer than three round a full turn.</summary>
    public static int SegmentsAt(CricketerPiece piece, int level)
    {
        if (piece.FixedSegments)
        {
            return piece.Segments;
        }

        int minimum = piece.ArcSweep >= 360f ? 3 : 2;
        return Math.Max(minimum, (int)MathF.Round(piece.Segments * SegmentShare[Math.Clamp(level, 0, SegmentShare.Length - 1)]));
    }

    public void Add(CricketerPiece piece, int level)
    {
        if (level > piece.CoarsestLevel || piece.Rings.Length < 2)
        {
            return;
        }

        int bone = BoneIndex(piece.Bone);
        int segments = SegmentsAt(piece, level);
        int rings = piece.Rings.Length;
        float[] along = ProfileFractions(piece.Rings);
        int first = _positions.Count;
        for (int i = 0; i < rings; i++)
        {
            for (int j = 0; j <= segments; j++)
            {
                float angle = (piece.ArcStart + (piece.ArcSweep * j / segments)) * Engine.Maths.Rotation.DegreesToRadians;
                _positions.Add(Position(piece, piece.Rings[i], angle));
                _normals.Add(Normal(piece, i, angle));
                _uvs.Add(piece.Region.Map((float)j / segments, along[i]));
                _vertexBones.Add(bone);
            }
        }

        int strips = piece.ClosedOutline ? rings : rings - 1;
        for (int i = 0; i < strips; i++)
        {
            int next = (i + 1) % rings;
            for (int j = 0; j < segments; j++)
            {
                int a = first + (i * (segments + 1)) + j;
                int b = a + 1;
                int c = first + (next * (segments + 1)) + j;
                int d = c + 1;
                Triangle(a, c, b);
                Triangle(b, c, d);
            }
        }
    }

    /// <summary>The part mesh: geometry, each vertex's bone and the bind poses of <see cref="Bones"/>.</summary>
    public Mesh Build(string name)
    {
        var mesh = new Mesh(name);
        mesh.SetGeometry(_positions.ToArray(), _triangles.ToArray(), _normals.ToArray(), _uvs.ToArray());
        mesh.SetSkin(_vertexBones.ToArray(), _bones.Select(b => Matrix4x4.CreateTranslation(-RestPosition(b))).ToArray());
        return mesh;
    }

    private static Dictionary<string, Vector3> RestPose()
    {
        var rest = new Dictionary<string, Vector3>(StringComparer.Ordinal);
        foreach (BoneDefinition bone in HumanoidRig.Bones)
        {
            rest[bone.Name] = (bone.Parent is null ? Vector3.Zero : rest[bone.Parent]) + bone.Offset;
        }

        return rest;
    }

    private static Vector3 Position(CricketerPiece piece, CricketerRing ring, float angle) =>
        piece.Origin + (piece.Axis * ring.Along)
        + (piece.Across * ((MathF.Cos(angle) * ring.Across) + ring.ShiftAcross))
        + (piece.Deep * ((MathF.Sin(angle) * ring.Deep) + ring.ShiftDeep));

    // The surface's tangents along the rings and round the axis give its normal; the outline's turn (outwards on its
    // right, walking up the rings) picks the side.
    private static Vector3 Normal(CricketerPiece piece, int ring, float angle)
    {
        int rings = piece.Rings.Length;
        int before = piece.ClosedOutline ? (ring + rings - 1) % rings : Math.Max(ring - 1, 0);
        int after = piece.ClosedOutline ? (ring + 1) % rings : Math.Min(ring + 1, rings - 1);
        Vector3 alongRings = Position(piece, piece.Rings[after], angle) - Position(piece, piece.Rings[before], angle);

        // At a pole the turn round the axis has no length there; the neighbouring ring's does.
        CricketerRing round = piece.Rings[ring];
        if (MathF.Max(round.Across, round.Deep) < 1e-5f)
        {
            round = piece.Rings[ring == after ? before : after];
        }

        Vector3 aroundAxis = (piece.Across * (-MathF.Sin(angle) * round.Across)) + (piece.Deep * (MathF.Cos(angle) * round.Deep));
        Vector3 normal = Vector3.Cross(alongRings, aroundAxis);
        Vector3 radial = (piece.Across * MathF.Cos(angle)) + (piece.Deep * MathF.Sin(angle));
        float rise = piece.Rings[after].Along - piece.Rings[before].Along;
        float widening = Radius(piece.Rings[after]) - Radius(piece.Rings[before]);
        Vector3 outwards = (radial * rise) - (piece.Axis * widening);
        if (normal.LengthSquared() < 1e-12f)
        {
            normal = outwards;
        }

        if (Vector3.Dot(normal, outwards) < 0f)
        {
            normal = -normal;
        }

        return normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : piece.Axis;
    }

    private static float Radius(CricketerRing ring) => (ring.Across + ring.Deep) / 2f;

    /// <summary>Each ring's place up its piece's texture region: its share of the outline's length.</summary>
    public static float[] ProfileFractions(IReadOnlyList<CricketerRing> outline)
    {
        int rings = outline.Count;
        var fractions = new float[rings];
        for (int i = 1; i < rings; i++)
        {
            CricketerRing a = outline[i - 1];
            CricketerRing b = outline[i];
            fractions[i] = fractions[i - 1] + MathF.Sqrt(((b.Along - a.Along) * (b.Along - a.Along)) + ((Radius(b) - Radius(a)) * (Radius(b) - Radius(a))));
        }

        float total = fractions[rings - 1];
        return total > 0f ? fractions.Select(f => f / total).ToArray() : fractions;
    }

    // Wound so that its front faces the way its corners' normals point, as every engine mesh is.
    private void Triangle(int a, int b, int c)
    {
        Vector3 face = Mesh.FaceNormal(_positions[a], _positions[b], _positions[c]);
        if (face.LengthSquared() < 1e-14f)
        {
            return;
        }

        if (Vector3.Dot(face, _normals[a] + _normals[b] + _normals[c]) < 0f)
        {
            (b, c) = (c, b);
        }

        _triangles.Add(a);
        _triangles.Add(b);
        _triangles.Add(c);
    }

    private int BoneIndex(string bone)
    {
        if (!RestPositions.ContainsKey(bone))
        {
            throw new ArgumentException($"The rig has no bone '{bone}'.", nameof(bone));
        }

        int index = _bones.IndexOf(bone);
        if (index < 0)
        {
            index = _bones.Count;
            _bones.Add(bone);
        }

        return index;
    }
}
