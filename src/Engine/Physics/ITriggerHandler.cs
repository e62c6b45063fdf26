namespace Engine.Physics;

/// <summary>
/// Implemented by components that want to hear when a collider overlaps a trigger on their object, or
/// their object's trigger is overlapped; the argument is the other collider. Triggers are reported when
/// either side has a rigid body, kinematic or not.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other)
    {
    }

    void OnTriggerStay(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}
