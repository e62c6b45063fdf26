using Engine.Core;
using Engine.Physics;

/// <summary>The trigger volume on a batsman's body: a contact, by the ball or by its swept ray, goes to the batter.</summary>
public class BatsmanCollisionHandler : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other) =>
        (GameManager.Instance?.BatterManager ?? throw new InvalidOperationException("A batsman's body needs the batter.")).OnCollision(other);
}
