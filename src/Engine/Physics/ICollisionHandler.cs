namespace Engine.Physics;

/// <summary>
/// Implemented by components that want to hear of solid contacts of the colliders on their object (or
/// of the colliders that belong to the rigid body on their object). Enter comes in the step two colliders
/// first touch, stay in each later step they still touch, exit in the first step they no longer do.
/// </summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collision collision)
    {
    }

    void OnCollisionStay(Collision collision)
    {
    }

    void OnCollisionExit(Collision collision)
    {
    }
}
