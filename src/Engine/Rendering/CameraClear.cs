namespace Engine.Rendering;

/// <summary>What a camera's viewport holds before it draws.</summary>
public enum CameraClear
{
    Sky,
    SolidColour,
    DepthOnly,
    Nothing,
}
