/*
 * Checks how PlayerInfoPanel places one panel of an overlay sheet over a zone of the kit texture,
 * by reading back the scale, offset and zone it sets on the material.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.Tests.Field;

public sealed class PlayerInfoPanelTests
{
    /// <summary>
    /// Scale is the panel's share of the sheet divided by the zone's size, and offset is the
    /// panel's start less the zone's start times the scale. In the third case 0.5 / 0.106 gives
    /// 4.7170, and 0.5 - 0.012 * 4.7170 gives 0.4434.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.5f, 0.25f, 1, 1, 1f, 2f, 0.5f, 0.5f)]
    [InlineData(0f, 0f, 0.5f, 0.25f, 0, 0, 1f, 2f, 0f, 0f)]
    [InlineData(0.012f, 0.589f, 0.118f, 0.677f, 1, 0, 4.7170f, 5.6818f, 0.4434f, -3.3466f)]
    public void The_overlay_shows_one_panel_of_the_sheet_over_the_zone(float x0, float y0, float x1, float y1, int panelX, int panelY, float scaleX, float scaleY, float offsetX, float offsetY)
    {
        using var run = new CricketerRun();
        MeshRenderer kit = new SceneObject("Kit").AddComponent<MeshRenderer>();
        kit.Material = new Material(run.Materials.Kit);

        PlayerInfoPanel.setPlayerInformationPanel(new Vector4(x0, y0, x1, y1), panelX, panelY, 2, 2, kit);

        Vector2 scale = kit.Material.GetTextureScale(PlayerInfoPanel.kOverlayTexture);
        Vector2 offset = kit.Material.GetTextureOffset(PlayerInfoPanel.kOverlayTexture);
        Assert.Equal(new[] { scaleX, scaleY, offsetX, offsetY }, new[] { scale.X, scale.Y, offset.X, offset.Y }, new Tolerance(1e-3f));
        Assert.Equal(new Vector4(x0, y0, x1, y1), kit.Material.GetVector(PlayerInfoPanel.kRemapZone));
    }

    [Fact]
    public void Without_a_kit_renderer_nothing_happens()
    {
        // Returning without an exception is the whole check.
        PlayerInfoPanel.setPlayerInformationPanel(new Vector4(0f, 0f, 1f, 1f), 0, 0, 2, 2, null);
    }

    private sealed class Tolerance(float within) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= within;

        /// <summary>
        /// Floats within the tolerance count as equal, so they must share a hash code; a constant
        /// is the plain way to keep that rule.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
