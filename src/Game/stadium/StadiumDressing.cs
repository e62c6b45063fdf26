using System.Numerics;
using Engine.Core;
using Engine.Maths;
using Engine.Rendering;
using Engine.Resources;

namespace Game;

/// <summary>
/// What the builders of one stadium share: the root they hang their parts on, the look and sky, the seat colours,
/// the stands' measurements, materials made once per colour and texture, and a random source seeded by the
/// stadium's name, so a ground looks the same at every visit and never draws on the match's own random numbers.
/// </summary>
internal sealed class StadiumDressing
{
    /// <summary>The stands begin behind the boards and the sight screens.</summary>
    public const float StandFront = WorldConstants.kStadiumBoundaryRadius;

    /// <summary>Height of the wall in front of the first row of seats.</summary>
    public const float FrontWall = 1.4f;

    /// <summary>Depth of one step of seating, two rows of seats.</summary>
    public const float StepRun = 1.7f;

    public const int Sections = 24;

    private readonly Dictionary<(string, Colour), Material> _materials = new();
    private readonly Shader _lit = Shader.Find(Shader.Lit) ?? throw new InvalidOperationException("The lit shader is missing.");
    private readonly Shader _unlit = Shader.Find(Shader.Unlit) ?? throw new InvalidOperationException("The unlit shader is missing.");
    private readonly TextureLibrary _textures;
    private Material? _crowd;

    public StadiumDressing(string sceneName, Transform root, StadiumLook look, StadiumSky sky, Colour[] seats, TextureLibrary textures)
    {
        Root = root;
        Look = look;
        Sky = sky;
        Seats = seats;
        _textures = textures;
        Random = new RandomSource(StableHash(sceneName));
        Steps = Math.Max(2, (int)MathF.Round(look.StandDepth / StepRun));
        StepRise = StepRun * MathF.Tan(look.Rake * Rotation.DegreesToRadians);
    }

    public Transform Root { get; }

    public StadiumLook Look { get; }

    public StadiumSky Sky { get; }

    public Colour[] Seats { get; }

    public RandomSource Random { get; }

    public int Steps { get; }

    public float StepRise { get; }

    public float StandBack => StandFront + (Steps * StepRun);

    /// <summary>Height of the last row of seats.</summary>
    public float StandTop => FrontWall + ((Steps - 1) * StepRise);

    public float SectionAngle => 360f / Sections;

    /// <summary>Height of the sight screens: small on club grounds, full height where the stands are big.</summary>
    public float SightScreenHeight => Math.Clamp(2.5f + (Look.StandDepth * 0.2f), 3.6f, 6f);

    public static Vector3 OnCircle(float degrees, float radius, float height = 0f) =>
        new(MathF.Sin(degrees * Rotation.DegreesToRadians) * radius, height, MathF.Cos(degrees * Rotation.DegreesToRadians) * radius);

    public Material Lit(Colour colour, string? texture = null) => Material(_lit, colour, texture);

    public Material Unlit(Colour colour, string? texture = null) => Material(_unlit, colour, texture);

    public Texture Texture(string path) => _textures.Load(path);

    /// <summary>The one material every face of the crowd shares, one cell of its sprite sheet at a time.</summary>
    public Material Crowd => _crowd ??= NewCrowdMaterial();

    /// <summary>A part of the stadium under <paramref name="parent"/> (the root by default), at a local pose.</summary>
    public SceneObject Place(string name, Mesh mesh, Material material, Vector3 position, Transform? parent = null)
    {
        var part = new SceneObject(name);
        part.Transform.SetParent(parent ?? Root, keepWorldPose: false);
        part.Transform.LocalPosition = position;
        MeshRenderer renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return part;
    }

    /// <summary>An empty part to build others under, turned about the vertical by <paramref name="yawDegrees"/>.</summary>
    public SceneObject Group(string name, Vector3 position, float yawDegrees)
    {
        var group = new SceneObject(name);
        group.Transform.SetParent(Root, keepWorldPose: false);
        group.Transform.LocalPosition = position;
        group.Transform.LocalRotation = Rotation.FromEuler(0f, yawDegrees, 0f);
        return group;
    }

    // String hashes change from run to run; the ground must not.
    private static int StableHash(string text)
    {
        uint hash = 2166136261u;
        foreach (char c in text)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return (int)hash;
    }

    private Material NewCrowdMaterial()
    {
        var material = new Material(_unlit, "Crowd") { Colour = Sky.CrowdTint, MainTexture = _textures.Load(StadiumTextures.Crowd) };
        material.MainTextureScale = new Vector2(1f / CrowdController.kSpritesWide, 1f / CrowdController.kSpritesHigh);
        return material;
    }

    private Material Material(Shader shader, Colour colour, string? texture)
    {
        string key = shader.Name + "|" + texture;
        if (!_materials.TryGetValue((key, colour), out Material? material))
        {
            material = new Material(shader, texture ?? shader.Name) { Colour = colour };
            if (texture is not null)
            {
                material.MainTexture = _textures.Load(texture);
            }

            _materials[(key, colour)] = material;
        }

        return material;
    }
}
