/*
 * Lists how drawn colour combines with what is already there.
 */
namespace Engine.Rendering;

public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}
