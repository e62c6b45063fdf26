using Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Engine.Backends.Raylib;

/// <summary>Read-back of render textures and text measuring for the engine, while a window is open.</summary>
internal sealed class RaylibGraphicsDevice : IGraphicsDevice
{
    private readonly RaylibTextures textures;
    private readonly RaylibFont font;

    public RaylibGraphicsDevice(RaylibTextures textures, RaylibFont font)
    {
        this.textures = textures;
        this.font = font;
    }

    public unsafe Texture ReadPixels(RenderTexture target)
    {
        Raylib_cs.Image image = RL.LoadImageFromTexture(textures.Target(target).Texture);
        try
        {
            // OpenGL keeps render targets bottom row first; the engine's textures run top to bottom.
            RL.ImageFlipVertical(ref image);
            RL.ImageFormat(ref image, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
            var rgba = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
            return Texture.FromRgba32(image.Width, image.Height, rgba);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    public float MeasureText(string text, float size) => font.Measure(text, size);
}
