namespace Engine.Rendering;

/// <summary>
/// A named GLSL program of data/shaders (<see cref="VertexFileName"/>.vs with <see cref="FileName"/>.fs) with the
/// properties it reads and their defaults. The back end compiles it; headless runs only keep the description.
/// </summary>
public sealed class Shader
{
    public const string Lit = "Engine/Lit";
    public const string Unlit = "Engine/Unlit";
    public const string Kit = "Engine/Kit";
    public const string Additive = "Engine/Additive";

    private static readonly Dictionary<string, Shader> Known = new(StringComparer.Ordinal);

    static Shader()
    {
        Register(new Shader(Lit, "lit", BlendMode.Opaque, ("_Color", Colour.White)));
        Register(new Shader(Unlit, "unlit", BlendMode.Alpha, ("_Color", Colour.White)));
        Register(new Shader(
            Kit,
            "kit",
            BlendMode.Opaque,
            ("_ColorTint", Colour.White),
            ("_ColorSwapR", new Colour(0.8f, 0.1f, 0.1f)),
            ("_ColorSwapG", new Colour(0.1f, 0.2f, 0.7f))));
        Register(new Shader(Additive, "additive", BlendMode.Additive, ("_Tint", Colour.White)));
    }

    public Shader(string name, string fileName, BlendMode blend, params (string Name, Colour Value)[] colourDefaults)
    {
        Name = name;
        FileName = fileName;
        Blend = blend;
        ColourDefaults = colourDefaults.ToDictionary(d => ShaderProperty.ToId(d.Name), d => d.Value);
    }

    public string Name { get; }

    public string FileName { get; }

    /// <summary>The vertex program; every shader shares the plain one unless it moves its vertices itself.</summary>
    public string VertexFileName { get; init; } = "mesh";

    public BlendMode Blend { get; }

    public IReadOnlyDictionary<int, Colour> ColourDefaults { get; }

    /// <summary>The shader registered under a name, or null.</summary>
    public static Shader? Find(string name) => Known.GetValueOrDefault(name);

    public static void Register(Shader shader) => Known[shader.Name] = shader;

    public override string ToString() => Name;
}
