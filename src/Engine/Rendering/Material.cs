/*
 * Keeps a shader's property values in four tables, one per kind, keyed by the integer ids that
 * ShaderProperty.ToId gives for names. Name and id overloads therefore reach the same entry.
 * Property setters replace an entry and raise Version, even when the value is unchanged; getters
 * leave the tables alone and return a fallback for an absent id.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>A shader with values for its named properties: colours, textures (with scale and offset), floats and vectors.</summary>
public sealed class Material
{
    public const string ColourProperty = "_Color";
    public const string MainTextureProperty = "_MainTex";

    private readonly Dictionary<int, Colour> colours;
    private readonly Dictionary<int, TextureSlot> textures;
    private readonly Dictionary<int, float> floats;
    private readonly Dictionary<int, Vector4> vectors;

    public Material(Shader shader, string? name = null)
    {
        Shader = shader;
        Name = name ?? shader.Name;
        // Copied so that setting a colour here cannot alter the shader's defaults. The other
        // tables start empty, so their getters return fallbacks until something is set.
        colours = new Dictionary<int, Colour>(shader.ColourDefaults);
        textures = new Dictionary<int, TextureSlot>();
        floats = new Dictionary<int, float>();
        vectors = new Dictionary<int, Vector4>();
    }

    /// <summary>A copy that shares textures but none of the property tables.</summary>
    public Material(Material source)
    {
        Shader = source.Shader;
        Name = source.Name;
        RenderQueue = source.RenderQueue;
        colours = new Dictionary<int, Colour>(source.colours);
        // The slot objects themselves are shared by both materials. That holds up because setters
        // store a new slot made with "with" instead of changing the old one. Version is not
        // copied, so the new material counts from 0.
        textures = new Dictionary<int, TextureSlot>(source.textures);
        floats = new Dictionary<int, float>(source.floats);
        vectors = new Dictionary<int, Vector4>(source.vectors);
    }

    public string Name { get; set; }

    /// <summary>
    /// Assigning another shader leaves the property tables as they are; colour defaults are read
    /// only in the constructor.
    /// </summary>
    public Shader Shader { get; set; }

    /// <summary>Lower queues draw first; -1 keeps the shader's own place.</summary>
    public int RenderQueue { get; set; } = -1;

    /// <summary>Moves on whenever a property changes, so the back end can skip unchanged materials.</summary>
    public int Version { get; private set; }

    public Colour Colour
    {
        get => GetColour(ColourProperty);
        set => SetColour(ColourProperty, value);
    }

    /// <summary>
    /// Reads null while a render texture is bound to the slot; GetRenderTexture returns that one.
    /// </summary>
    public Texture? MainTexture
    {
        get => GetTexture(MainTextureProperty);
        set => SetTexture(MainTextureProperty, value);
    }

    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(MainTextureProperty);
        set => SetTextureOffset(MainTextureProperty, value);
    }

    public Vector2 MainTextureScale
    {
        get => GetTextureScale(MainTextureProperty);
        set => SetTextureScale(MainTextureProperty, value);
    }

    /// <summary>
    /// A live view of the table, shader defaults included: adding a colour while iterating over it
    /// makes the enumeration throw.
    /// </summary>
    public IEnumerable<int> ColourIds => colours.Keys;

    public IEnumerable<int> TextureIds => textures.Keys;

    public IEnumerable<int> FloatIds => floats.Keys;

    public IEnumerable<int> VectorIds => vectors.Keys;

    public bool HasProperty(string name) => HasProperty(ShaderProperty.ToId(name));

    /// <summary>
    /// Looks only in this material's tables, not at the shader, so a float that was never set gives
    /// false even though GetFloat returns 0 for it.
    /// </summary>
    public bool HasProperty(int id) => colours.ContainsKey(id) || textures.ContainsKey(id) || floats.ContainsKey(id) || vectors.ContainsKey(id);

    public void SetColour(string name, Colour value) => SetColour(ShaderProperty.ToId(name), value);

    public void SetColour(int id, Colour value)
    {
        colours[id] = value;
        Version++;
    }

    public Colour GetColour(string name) => GetColour(ShaderProperty.ToId(name));

    /// <summary>
    /// An absent colour reads as white, whereas absent floats and vectors read as zero.
    /// </summary>
    public Colour GetColour(int id) => colours.TryGetValue(id, out Colour c) ? c : Colour.White;

    public void SetTexture(string name, Texture? texture) => SetTexture(ShaderProperty.ToId(name), texture);

    public void SetTexture(int id, Texture? texture)
    {
        TextureSlot slot = Slot(id);
        // A slot holds either a texture or a render target, so setting one clears the other, while
        // scale and offset are kept. Passing null empties the slot but leaves its entry, so
        // HasProperty still returns true.
        textures[id] = slot with { Texture = texture, Target = null };
        Version++;
    }

    /// <summary>Samples what a camera last drew into <paramref name="target"/>.</summary>
    public void SetTexture(string name, RenderTexture target)
    {
        int id = ShaderProperty.ToId(name);
        textures[id] = Slot(id) with { Texture = null, Target = target };
        Version++;
    }

    public Texture? GetTexture(string name) => GetTexture(ShaderProperty.ToId(name));

    public Texture? GetTexture(int id) => textures.TryGetValue(id, out TextureSlot? slot) ? slot.Texture : null;

    public RenderTexture? GetRenderTexture(int id) => textures.TryGetValue(id, out TextureSlot? slot) ? slot.Target : null;

    public void SetTextureScale(string name, Vector2 scale)
    {
        int id = ShaderProperty.ToId(name);
        textures[id] = Slot(id) with { Scale = scale };
        Version++;
    }

    public Vector2 GetTextureScale(string name) => Slot(ShaderProperty.ToId(name)).Scale;

    public Vector2 GetTextureScale(int id) => Slot(id).Scale;

    public void SetTextureOffset(string name, Vector2 offset)
    {
        int id = ShaderProperty.ToId(name);
        // Works before any texture is set: an offset of (0.5, 0) on an empty slot is stored with
        // scale (1, 1), and a later SetTexture keeps both.
        textures[id] = Slot(id) with { Offset = offset };
        Version++;
    }

    public Vector2 GetTextureOffset(string name) => Slot(ShaderProperty.ToId(name)).Offset;

    public Vector2 GetTextureOffset(int id) => Slot(id).Offset;

    public void SetFloat(string name, float value) => SetFloat(ShaderProperty.ToId(name), value);

    public void SetFloat(int id, float value)
    {
        floats[id] = value;
        Version++;
    }

    public float GetFloat(string name) => floats.GetValueOrDefault(ShaderProperty.ToId(name));

    public float GetFloat(int id) => floats.GetValueOrDefault(id);

    public void SetVector(string name, Vector4 value) => SetVector(ShaderProperty.ToId(name), value);

    public void SetVector(int id, Vector4 value)
    {
        vectors[id] = value;
        Version++;
    }

    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(ShaderProperty.ToId(name));

    public Vector4 GetVector(int id) => vectors.GetValueOrDefault(id);

    public override string ToString() => Name;

    /// <summary>
    /// The fallback slot, with scale one and offset zero, is not added to the table. Getters can
    /// therefore use it without creating a property, and setters must store the slot they derive
    /// from it.
    /// </summary>
    private TextureSlot Slot(int id) => textures.TryGetValue(id, out TextureSlot? slot) ? slot : new TextureSlot(null, null, Vector2.One, Vector2.Zero);
}
