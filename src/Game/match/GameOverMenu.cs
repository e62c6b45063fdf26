// HOLLOW: placeholder for the hub branch; its owner replaces this file.
using Engine.Core;

/// <summary>The level's result screen: what the match flow asks of it during play.</summary>
public class GameOverMenu : Component
{
    public virtual void TakeSnapshot(SnapshotPhotographer.SnapshotSource type)
    {
    }
}
