/*
 * Names the three phases of a trigger overlap.
 */
namespace Engine.Physics;

internal enum TriggerEvent
{
    Enter,
    Stay,
    Exit,
}
