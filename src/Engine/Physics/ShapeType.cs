/*
 * Tags a WorldShape so GetBounds can tell boxes from segment shapes.
 */
namespace Engine.Physics;

internal enum ShapeType
{
    Sphere,
    Capsule,
    Box,
}
