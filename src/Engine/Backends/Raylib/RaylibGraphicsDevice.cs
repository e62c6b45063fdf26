using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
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

    // Blending off, so the picture's alpha goes in as it is rather than over what was there. A blitted picture is
    // seldom drawn again, so its GPU copy goes once the draw is done.
    public void Blit(Texture source, RenderTexture target)
    {
        bool known = textures.Holds(source);
        Texture2D picture = textures.Get(source);
        RL.BeginTextureMode(textures.Target(target));
        RL.ClearBackground(Color.Blank);
        Rlgl.DisableColorBlend();
        RL.DrawTexturePro(picture, new Rectangle(0f, 0f, picture.Width, picture.Height), new Rectangle(0f, 0f, target.Width, target.Height), Vector2.Zero, 0f, Color.White);
        RL.EndTextureMode();
        Rlgl.EnableColorBlend();
        if (!known)
        {
            textures.Release(source);
        }
    }

    public float MeasureText(string text, float size) => font.Measure(text, size);
}
