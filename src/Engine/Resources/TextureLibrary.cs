using Engine.Imaging;
using Engine.Rendering;
using Engine.Storage;

namespace Engine.Resources;

/// <summary>
/// Textures by resource path ("kits/home", no extension): one registered in code under that path, else
/// the PNG file of that path under the data folder. Loaded once and cached.
/// </summary>
public sealed class TextureLibrary
{
    private readonly string root;
    private readonly Dictionary<string, Texture> textures = new(StringComparer.Ordinal);

    public TextureLibrary(string root)
    {
        this.root = Path.GetFullPath(root);
    }

    /// <summary>Makes a texture generated in code loadable under a resource path.</summary>
    public void Register(string path, Texture texture)
    {
        texture.Path = path;
        textures[path] = texture;
    }

    public bool Exists(string path) => textures.ContainsKey(path) || FileOf(path) is { } file && File.Exists(file);

    /// <summary>The texture at a resource path, or a <see cref="DataAssetException"/> naming the file.</summary>
    public Texture Load(string path)
    {
        if (textures.TryGetValue(path, out Texture? known))
        {
            return known;
        }

        string file = FileOf(path) ?? throw new DataAssetException(path, null, null, "a texture path must stay inside the data folder");
        if (!File.Exists(file))
        {
            throw new DataAssetException(path, file, null, "no texture is registered under this path and the file does not exist");
        }

        Texture texture;
        try
        {
            (int width, int height, byte[] rgba) = PngCodec.Decode(File.ReadAllBytes(file));
            texture = new Texture(width, height, rgba, path);
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            throw new DataAssetException(path, file, null, e.Message, e);
        }

        textures[path] = texture;
        return texture;
    }

    public Texture? TryLoad(string path) => Exists(path) ? Load(path) : null;

    // Paths come from data files; one that would leave the data folder is refused.
    private string? FileOf(string path)
    {
        try
        {
            return SafePath.OfRelativePath(root, path + ".png");
        }
        catch (UnsafePathException)
        {
            return null;
        }
    }
}
