/*
 * Selects how CanvasScaler.ScaleFactorFor computes the pixels per canvas unit.
 */
namespace Engine.UI;

public enum ScaleMode
{
    ConstantPixelSize = 0,
    ScaleWithScreenSize = 1,
    ConstantPhysicalSize = 2,
}
