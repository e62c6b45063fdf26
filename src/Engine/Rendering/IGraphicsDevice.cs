namespace Engine.Rendering;

/// <summary>What the drawing back end offers beyond drawing frames: read-back of render textures and text measuring.</summary>
public interface IGraphicsDevice
{
    /// <summary>The render texture's pixels, rows top to bottom.</summary>
    Texture ReadPixels(RenderTexture target);

    /// <summary>Draws a texture stretched over the whole render texture, replacing its pixels, alpha included.</summary>
    void Blit(Texture source, RenderTexture target);

    /// <summary>The width in pixels of a line of text at a size in pixels.</summary>
    float MeasureText(string text, float size);
}
