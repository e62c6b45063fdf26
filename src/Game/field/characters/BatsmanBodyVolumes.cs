using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Game;

/// <summary>
/// The trigger volumes of a batsman's body that a delivery runs into: the pads and legs, and above them the trunk
/// and arms. They move with the batsman, sit on the layer the ball's swept ray looks in, and take up only the body
/// where he stands, between the bat plane and the stumps' line. A stroke is settled when the swipe begins, so only
/// a delivery he missed or left alone is stopped by them.
/// </summary>
public static class BatsmanBodyVolumes
{
    public const string LegsName = "Legs Volume";
    public const string TrunkName = "Trunk Volume";

    /// <summary>Metres: across the line, up, and along the line. The pads reach the knees and a little above.</summary>
    public static readonly Vector3 LegsSize = new(0.4f, 0.95f, 0.3f);

    /// <summary>The trunk is wider than the legs: the arms and gloves hold the bat in front of it.</summary>
    public static readonly Vector3 TrunkSize = new(0.55f, 0.75f, 0.3f);

    /// <summary>The layer of the stumps' and batsmen's volumes, the one the ball's swept ray looks in.</summary>
    public static int Layer => BitOperations.TrailingZeroCount(BallManager.kCollisionTriggerLayerMask);

    /// <summary>Gives the batsman at <paramref name="batsman"/> his two volumes, each reporting a contact to the batter.</summary>
    public static void Build(SceneObject batsman)
    {
        ArgumentNullException.ThrowIfNull(batsman);
        Volume(batsman, LegsName, LegsSize, LegsSize.Y / 2f);
        Volume(batsman, TrunkName, TrunkSize, LegsSize.Y + (TrunkSize.Y / 2f));
    }

    private static void Volume(SceneObject batsman, string name, Vector3 size, float height)
    {
        var volume = new SceneObject(name) { Layer = Layer };
        volume.Transform.SetParent(batsman.Transform, keepWorldPose: false);
        volume.Transform.LocalPosition = new Vector3(0f, height, 0f);
        BoxCollider box = volume.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        volume.AddComponent<BatsmanCollisionHandler>();
    }
}
