using System.Numerics;
using Engine.Physics;

/// <summary>The ball under the engine's rigid body: near the boundary and after a dead-ball contact.</summary>
public class BallMotionKessumPhysics
{
    private readonly Rigidbody _rigidbody;

    public BallMotionKessumPhysics(Rigidbody rigidbody)
    {
        _rigidbody = rigidbody ?? throw new ArgumentNullException(nameof(rigidbody));
    }

    public void SetInitialValues(Vector3 position, Vector3 velocity)
    {
        _rigidbody.Position = position;
        _rigidbody.Velocity = velocity;
        _rigidbody.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Physics moves the ball from now on.</summary>
    public void Start() => _rigidbody.IsKinematic = false;

    /// <summary>Physics leaves the ball where code puts it.</summary>
    public void Stop() => _rigidbody.IsKinematic = true;
}
