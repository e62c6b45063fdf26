/*
 * Maps engine textures to GPU textures and render textures to Raylib render targets, creating each
 * on first request. Get compares versions to decide whether a GPU copy is current, whereas Target
 * makes its target once and returns the same one from then on. Release drops a single texture
 * early, and Dispose unloads the rest.
 */
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Backends.Raylib;

/// <summary>GPU copies of engine textures and the render targets of render textures.</summary>
internal sealed class RaylibTextures : IDisposable
{
    private readonly Dictionary<Texture, (Texture2D Gpu, int Version)> textures = new();
    private readonly Dictionary<RenderTexture, RenderTexture2D> targets = new();
    private Texture2D white;

    public Texture2D White
    {
        get
        {
            // Id 0 means not loaded yet. The pixel is uploaded through Get and so sits in the
            // textures table, which is why Dispose unloads it there and merely resets this field.
            if (white.Id == 0)
            {
                white = Get(Texture.Solid(1, 1, Colour.White));
            }

            return white;
        }
    }

    public unsafe Texture2D Get(Texture texture)
    {
        if (textures.TryGetValue(texture, out var known) && known.Version == texture.Version)
        {
            return known.Gpu;
        }

        // The pixels are pinned only inside this block, so the upload has to finish before it
        // ends. The format takes four bytes a pixel.
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            if (textures.ContainsKey(texture) && known.Gpu.Width == texture.Width && known.Gpu.Height == texture.Height)
            {
                // With the size unchanged the pixels are overwritten in place, which keeps the GPU
                // id, filter and wrap mode.
                RL.UpdateTexture(known.Gpu, pixels);
                textures[texture] = (known.Gpu, texture.Version);
                return known.Gpu;
            }

            Texture2D gpu = RL.LoadTextureFromImage(image);
            RL.SetTextureFilter(gpu, TextureFilter.Bilinear);
            RL.SetTextureWrap(gpu, TextureWrap.Repeat);
            textures[texture] = (gpu, texture.Version);
            return gpu;
        }
    }

    public RenderTexture2D Target(RenderTexture texture)
    {
        if (!targets.TryGetValue(texture, out RenderTexture2D target))
        {
            target = RL.LoadRenderTexture(texture.Width, texture.Height);
            RL.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            targets[texture] = target;
        }

        return target;
    }

    public bool Holds(Texture texture) => textures.ContainsKey(texture);

    /// <summary>Drops a texture's GPU copy; drawing it again uploads it afresh.</summary>
    public void Release(Texture texture)
    {
        if (textures.Remove(texture, out var known))
        {
            RL.UnloadTexture(known.Gpu);
        }
    }

    public void Dispose()
    {
        foreach ((Texture2D gpu, _) in textures.Values)
        {
            RL.UnloadTexture(gpu);
        }

        foreach (RenderTexture2D target in targets.Values)
        {
            RL.UnloadRenderTexture(target);
        }

        textures.Clear();
        targets.Clear();
        white = default;
    }
}
