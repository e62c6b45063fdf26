using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Draws UI shapes given in canvas units (y up); the back end maps them to pixels.</summary>
public interface IUiPainter
{
    void FillRect(Rect rect, Colour colour);

    void FillVerticalGradient(Rect rect, Colour top, Colour bottom);

    /// <summary>Draws part of a texture; <paramref name="uv"/> is in fractions of the texture, from its top-left.</summary>
    void DrawTexture(Rect rect, Texture texture, Rect uv, Colour tint);

    void DrawRenderTexture(Rect rect, RenderTexture texture, Colour tint);

    /// <summary>One line of text whose top-left corner is at <paramref name="topLeft"/>.</summary>
    void DrawText(string line, Vector2 topLeft, float size, Colour colour);

    void DrawLine(ReadOnlySpan<Vector2> points, float thickness, Colour colour);

    /// <summary>Limits drawing to a rectangle, inside any limit already pushed.</summary>
    void PushClip(Rect rect);

    void PopClip();
}
