/*
 * Lists three horizontal alignment choices; Left is the default value.
 */
namespace Engine.Rendering;

public enum TextAnchor
{
    Left,
    Centre,
    Right,
}
