/*
 * Loads one GLSL program and one Raylib material per engine shader, on first use, and fills them
 * with an engine material's values before a draw. SetLighting stores the light for later binds.
 * Bind then finds or loads the shader's material, writes lighting, colours, floats, vectors and
 * texture slots as uniforms, and puts the textures in the material's maps. Uniform locations and
 * the property ids seen so far are remembered per GPU program, since uniform values stay with the
 * program between draws.
 */
using System.Numerics;
using Engine.Platform;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;
using RlShader = Raylib_cs.Shader;

namespace Engine.Backends.Raylib;

/// <summary>
/// Our GLSL programs from data/shaders (each shader's .vs, mesh.vs for most, with its .fs), one Raylib material per shader, and
/// the binding of an engine material's properties to uniforms of the same names before each draw.
/// </summary>
internal sealed class RaylibShaders : IDisposable
{
    private static readonly int MainTexture = ShaderProperty.ToId(Rendering.Material.MainTextureProperty);
    private static readonly int OverlayTexture = ShaderProperty.ToId("_OverlayTex");

    private readonly string folder;
    private readonly RaylibTextures textures;
    private readonly Dictionary<Rendering.Shader, RlMaterial> materials = new();
    /// <summary>
    /// Holds misses too: a uniform that the program lacks is stored with its negative location and
    /// not looked up again.
    /// </summary>
    private readonly Dictionary<(uint Shader, string Name), int> locations = new();
    /// <summary>
    /// For each program, the float and vector properties that materials bound so far have set; Bind
    /// zeroes those that the current material lacks.
    /// </summary>
    private readonly Dictionary<uint, (HashSet<int> Floats, HashSet<int> Vectors)> seen = new();

    public RaylibShaders(string dataFolder, RaylibTextures textures)
    {
        folder = Path.Combine(dataFolder, "shaders");
        this.textures = textures;
    }

    /// <summary>
    /// Until SetLighting is called, white light shines straight down over a dim grey ambient.
    /// </summary>
    private Vector3 lightDirection = RaylibSpace.Point(-Vector3.UnitY);
    private Vector4 lightColour = Vector4.One;
    private Vector4 ambientColour = new(0.3f, 0.3f, 0.3f, 1f);

    /// <summary>Keeps the lighting for the draws of this camera's pass.</summary>
    public void SetLighting(Vector3 direction, Colour light, Colour ambient)
    {
        // Normalised so that the shader gets a unit vector; the direction must therefore not be
        // zero.
        lightDirection = RaylibSpace.Point(Vector3.Normalize(direction));
        lightColour = ToVector(light);
        ambientColour = ToVector(ambient);
    }

    /// <summary>
    /// Materials with the same shader share one Raylib material, whose Maps is a pointer, and one
    /// set of uniforms. The result thus describes this material only until the next Bind with that
    /// shader, so draw with it first.
    /// </summary>
    public unsafe RlMaterial Bind(Rendering.Material material)
    {
        RlMaterial m = MaterialOf(material.Shader);
        RlShader shader = m.Shader;
        SetVec3(shader, "lightDirection", lightDirection);
        SetVec4(shader, "lightColour", lightColour);
        SetVec4(shader, "ambientColour", ambientColour);
        foreach (int id in material.ColourIds)
        {
            SetVec4(shader, ShaderProperty.NameOf(id), ToVector(material.GetColour(id)));
        }

        // Uniforms outlive a draw, so a value one material set would leak into the next unless put back.
        (HashSet<int> floats, HashSet<int> vectors) = Seen(shader.Id);
        // If an earlier material set a float to 2 and this one has no such property, the uniform
        // goes back to 0 here.
        foreach (int id in floats.Where(id => !material.HasProperty(id)))
        {
            SetFloat(shader, ShaderProperty.NameOf(id), 0f);
        }

        foreach (int id in vectors.Where(id => !material.HasProperty(id)))
        {
            SetVec4(shader, ShaderProperty.NameOf(id), Vector4.Zero);
        }

        // Recorded after the reset, so that later binds know which values this material leaves
        // behind.
        floats.UnionWith(material.FloatIds);
        vectors.UnionWith(material.VectorIds);
        foreach (int id in material.FloatIds)
        {
            SetFloat(shader, ShaderProperty.NameOf(id), material.GetFloat(id));
        }

        foreach (int id in material.VectorIds)
        {
            SetVec4(shader, ShaderProperty.NameOf(id), material.GetVector(id));
        }

        SetTextureSlot(shader, material, MainTexture, "_MainTex_ST");
        SetTextureSlot(shader, material, OverlayTexture, "_OverlayTex_ST");
        // Raylib's DrawMesh binds textures by map index, so the overlay travels in the metalness
        // map to reach the shader's second texture unit.
        m.Maps[(int)MaterialMapIndex.Albedo].Texture = TextureOf(material, MainTexture);
        m.Maps[(int)MaterialMapIndex.Metalness].Texture = TextureOf(material, OverlayTexture);
        // DrawMesh multiplies its own tint from this colour; white leaves the engine's colours as
        // they are.
        m.Maps[(int)MaterialMapIndex.Albedo].Color = Color.White;
        return m;
    }

    public void Dispose()
    {
        foreach (RlMaterial m in materials.Values)
        {
            // Load can fall back to Raylib's default shader, which Raylib owns and unloads itself.
            if (m.Shader.Id != Rlgl.GetShaderIdDefault())
            {
                RL.UnloadShader(m.Shader);
            }
        }

        materials.Clear();
        locations.Clear();
    }

    private static Vector4 ToVector(Colour c) => new(c.R, c.G, c.B, c.A);

    private Texture2D TextureOf(Rendering.Material material, int id)
    {
        // A render texture takes precedence over an ordinary texture in the same slot, and an
        // empty slot gets plain white, which leaves a colour multiplied by it unchanged.
        if (material.GetRenderTexture(id) is { } target)
        {
            return textures.Target(target).Texture;
        }

        return material.GetTexture(id) is { } texture ? textures.Get(texture) : textures.White;
    }

    private void SetTextureSlot(RlShader shader, Rendering.Material material, int id, string uniform)
    {
        Vector2 scale = material.GetTextureScale(id);
        Vector2 offset = material.GetTextureOffset(id);
        // Scale goes in x and y, offset in z and w: scale (2, 2) with offset (0.5, 0) becomes (2,
        // 2, 0.5, 0).
        SetVec4(shader, uniform, new Vector4(scale.X, scale.Y, offset.X, offset.Y));
    }

    private RlMaterial MaterialOf(Rendering.Shader shader)
    {
        if (materials.TryGetValue(shader, out RlMaterial known))
        {
            return known;
        }

        RlMaterial m = RL.LoadMaterialDefault();
        m.Shader = Load(shader);
        materials[shader] = m;
        return m;
    }

    private RlShader Load(Rendering.Shader shader)
    {
        string vs = Path.Combine(folder, shader.VertexFileName + ".vs");
        string fs = Path.Combine(folder, shader.FileName + ".fs");
        if (File.Exists(vs) && File.Exists(fs))
        {
            RlShader loaded = RL.LoadShader(vs, fs);
            // When compiling fails, Raylib's LoadShader can return its default shader, which
            // counts as valid, so the id is compared as well.
            if (RL.IsShaderValid(loaded) && loaded.Id != Rlgl.GetShaderIdDefault())
            {
                return loaded;
            }
        }

        Log.Error($"Shader {shader.Name} ({fs}) could not be compiled; drawing with the default shader.");
        return RL.LoadMaterialDefault().Shader;
    }

    private int Location(RlShader shader, string name)
    {
        if (!locations.TryGetValue((shader.Id, name), out int loc))
        {
            loc = RL.GetShaderLocation(shader, name);
            locations[(shader.Id, name)] = loc;
        }

        return loc;
    }

    /// <summary>
    /// Returns the stored sets themselves, so the ids that Bind adds to them are kept for its next
    /// call.
    /// </summary>
    private (HashSet<int> Floats, HashSet<int> Vectors) Seen(uint shader)
    {
        if (!seen.TryGetValue(shader, out var sets))
        {
            sets = (new HashSet<int>(), new HashSet<int>());
            seen[shader] = sets;
        }

        return sets;
    }

    private void SetFloat(RlShader shader, string name, float value)
    {
        int loc = Location(shader, name);
        if (loc >= 0)
        {
            RL.SetShaderValue(shader, loc, value, ShaderUniformDataType.Float);
        }
    }

    private void SetVec4(RlShader shader, string name, Vector4 value)
    {
        int loc = Location(shader, name);
        if (loc >= 0)
        {
            RL.SetShaderValue(shader, loc, value, ShaderUniformDataType.Vec4);
        }
    }

    private void SetVec3(RlShader shader, string name, Vector3 value)
    {
        int loc = Location(shader, name);
        if (loc >= 0)
        {
            RL.SetShaderValue(shader, loc, value, ShaderUniformDataType.Vec3);
        }
    }
}
