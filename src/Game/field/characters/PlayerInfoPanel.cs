using System.Numerics;
using Engine.Rendering;

/// <summary>Shows one panel of a sheet of panels (names, numbers) on the part of a kit the remap zone covers.</summary>
public static class PlayerInfoPanel
{
    public const string kOverlayTexture = "_OverlayTex";
    public const string kRemapZone = "_RemapZone";

    /// <param name="remapZone">The kit's texture rectangle the panel covers: (x0, y0, x1, y1).</param>
    public static void setPlayerInformationPanel(Vector4 remapZone, int panelX, int panelY, int panelsInX, int panelsInY, Renderer? kitRenderer)
    {
        if (kitRenderer?.Material is not { } kit)
        {
            return;
        }

        float panelWidth = 1f / panelsInX;
        float panelHeight = 1f / panelsInY;
        var scale = new Vector2(panelWidth / (remapZone.Z - remapZone.X), panelHeight / (remapZone.W - remapZone.Y));
        kit.SetTextureScale(kOverlayTexture, scale);
        kit.SetTextureOffset(kOverlayTexture, new Vector2((panelX * panelWidth) - (remapZone.X * scale.X), (panelY * panelHeight) - (remapZone.Y * scale.Y)));
        kit.SetVector(kRemapZone, remapZone);
    }
}
