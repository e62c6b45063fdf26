using System.Numerics;
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;

/// <summary>
/// Gives an assembled cricketer his shadow, by day or night and by what the device can afford: an extra shadow pass
/// on his merged meshes that lays them on the ground along the sun, a blob quad under him, or four quads lying round
/// him as floodlights throw them. The shadow meshes and the pass's material are made once and shared.
/// </summary>
public partial class CharacterShadow
{
    public const string kShadowShader = "Tarrowby/PlayerRendering/Ground Shadow MeshProjection";
    public const float kLightAngle = 60f;
    public const int kNumberOfShadows = 4;
    public const float kPlayerWidth = 0.4f;
    public const float kPlayerHeight = 2f;

    /// <summary>The shader's vector of the ground shift per metre of height (x, z) and the ground's height.</summary>
    public const string kProjectionProperty = "_ShadowProjection";

    /// <summary>Shadows are laid just above the turf, clear of the pitch and its markings.</summary>
    public const float kGroundHeight = 0.02f;

    /// <summary>The sun's drop per unit of its direction is taken as at least this, as if at least 10 degrees up.</summary>
    public static readonly float kMinimumLightDrop = MathF.Sin(10f * Engine.Maths.Rotation.DegreesToRadians);

    private const string LightName = "Directional Light";
    private const string KitMeshName = "KitNew";
    private const string SkinMeshName = "SkinNew";

    private static Mesh? _blobShadowMesh;
    private static Mesh? _nightShadowMesh;
    private static Material? _shadowMaterial;

    private readonly Vector3[] _vertices = [new(-kPlayerWidth, kPlayerHeight, 0f), new(kPlayerWidth, kPlayerHeight, 0f), new(-kPlayerWidth, 0f, 0f), new(kPlayerWidth, 0f, 0f)];
    private readonly Vector2[] _uvs = [new(0f, 1f), new(1f, 1f), new(0f, 0f), new(1f, 0f)];
    private readonly int[] _indices = [0, 3, 2, 3, 0, 1];

    /// <summary>The shadow each character gets for the time of day and the device.</summary>
    public static void AddCharacterShadow(SceneObject character, DevicePerformance performance, bool isDay, SceneObject? blobShadowTemplate, SceneObject? nightShadowTemplate, IReadOnlyList<string>? additionalObjects)
    {
        var shadow = new CharacterShadow();
        switch (performance)
        {
            case DevicePerformance.PerformanceHigh when isDay:
                shadow.AddMaterialPass(character, additionalObjects ?? []);
                break;
            case DevicePerformance.PerformanceMedium when isDay:
                shadow.AddBlob(character, blobShadowTemplate);
                break;
            case DevicePerformance.PerformanceHigh or DevicePerformance.PerformanceMedium:
                shadow.AddNightQuads(character, nightShadowTemplate);
                break;
        }
    }

    /// <summary>Four consecutive copies of an array.</summary>
    public static T[] CopyFourTimes<T>(T[] source)
    {
        var copies = new T[source.Length * kNumberOfShadows];
        for (int i = 0; i < kNumberOfShadows; i++)
        {
            Array.Copy(source, 0, copies, i * source.Length, source.Length);
        }

        return copies;
    }

    /// <summary>
    /// The ground shift per metre of height of a shadow cast along a light's direction (x and z). A light with little or
    /// no fall (or none at all: a light pointing straight up stands for no light) is taken as falling at least
    /// <see cref="kMinimumLightDrop"/>, so a sun on the horizon casts a long shadow rather than dividing by zero.
    /// </summary>
    public static Vector2 ShadowShift(Vector3 lightDirection)
    {
        Vector3 light = lightDirection.LengthSquared() > 0f ? Vector3.Normalize(lightDirection) : -Vector3.UnitY;
        float drop = MathF.Max(MathF.Abs(light.Y), kMinimumLightDrop);
        return new Vector2(light.X, light.Z) / drop;
    }

    /// <summary>The night mesh: the template quad four times, laid on the ground and turned by 60, 120, 240 and 300 degrees.</summary>
    public Mesh NightMesh()
    {
        var vertices = new Vector3[_vertices.Length * kNumberOfShadows];
        for (int copy = 0; copy < kNumberOfShadows; copy++)
        {
            // Every light but the ones straight ahead and behind.
            float angle = kLightAngle * (copy < 2 ? copy + 1 : copy + 2) * Engine.Maths.Rotation.DegreesToRadians;
            float cos = MathF.Cos(angle);
            float sin = MathF.Sin(angle);
            for (int i = 0; i < _vertices.Length; i++)
            {
                Vector3 v = _vertices[i];
                vertices[(copy * _vertices.Length) + i] = new Vector3((v.X * cos) + (v.Y * sin), v.Z, (v.Y * cos) - (v.X * sin));
            }
        }

        int[] indices = CopyFourTimes(_indices);
        for (int i = 0; i < indices.Length; i++)
        {
            indices[i] += _vertices.Length * (i / _indices.Length);
        }

        var mesh = new Mesh("Night Shadow");
        mesh.SetGeometry(vertices, indices, textureCoordinates: CopyFourTimes(_uvs));
        return mesh;
    }

    /// <summary>The blob mesh: the template quad as it stands.</summary>
    public Mesh BlobMesh()
    {
        var mesh = new Mesh("Blob Shadow");
        mesh.SetGeometry((Vector3[])_vertices.Clone(), (int[])_indices.Clone(), textureCoordinates: (Vector2[])_uvs.Clone());
        return mesh;
    }

    private static Vector3 SunDirection() =>
        SceneObject.Find(LightName)?.GetComponent<Light>() is { } light ? light.Transform.Forward : Vector3.UnitY;

    private static Material? SharedShadowMaterial()
    {
        if (_shadowMaterial is null)
        {
            if (Shader.Find(kShadowShader) is not { } shader)
            {
                Log.Error("Can't find shadow shader");
                return null;
            }

            _shadowMaterial = new Material(shader, "Character Shadow") { RenderQueue = -1 };
        }

        return _shadowMaterial;
    }

    // A name ending in a level-of-detail suffix loses it ("BAT_LOD0" is "BAT").
    private static string PartName(string name) => name.LastIndexOf('_') is int cut and >= 0 ? name[..cut] : name;

    private void AddMaterialPass(SceneObject character, IReadOnlyList<string> additionalObjects)
    {
        Vector3 sun = SunDirection();
        if (SharedShadowMaterial() is not { } material)
        {
            return;
        }

        Vector2 shift = ShadowShift(sun);
        material.SetVector(kProjectionProperty, new Vector4(shift.X, shift.Y, kGroundHeight, 0f));
        List<Renderer> renderers = character.GetComponentsInChildren<Renderer>(includeInactive: true);
        if (renderers.Count == 0)
        {
            Log.Error("No skinned renderer");
            return;
        }

        foreach (Renderer renderer in renderers)
        {
            string name = renderer.Name;
            if (!additionalObjects.Contains(PartName(name)) && !name.Contains(KitMeshName, StringComparison.Ordinal) && !name.Contains(SkinMeshName, StringComparison.Ordinal))
            {
                continue;
            }

            if (renderer.Materials.Count == 0)
            {
                Log.Error("skinRenderer has no materials?");
                return;
            }

            renderer.Materials.Add(material);
        }
    }

    private void AddBlob(SceneObject character, SceneObject? template)
    {
        if (Copy(template, character) is not { } blob)
        {
            return;
        }

        _blobShadowMesh ??= BlobMesh();
        GiveMesh(blob, _blobShadowMesh);
        blob.SetActive(true);
    }

    private void AddNightQuads(SceneObject character, SceneObject? template)
    {
        if (Copy(template, character) is not { } quads)
        {
            return;
        }

        _nightShadowMesh ??= NightMesh();
        GiveMesh(quads, _nightShadowMesh);
        quads.SetActive(true);
        quads.Transform.LocalPosition = Vector3.Zero;
    }

    private static SceneObject? Copy(SceneObject? template, SceneObject character)
    {
        if (template is null || template.IsDestroyed)
        {
            Log.Error("Can't find blob shadow");
            return null;
        }

        return SceneObject.Instantiate(template, character.Transform);
    }

    private static void GiveMesh(SceneObject shadow, Mesh mesh)
    {
        MeshRenderer renderer = shadow.GetComponent<MeshRenderer>() ?? shadow.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
    }
}
