namespace Engine.Physics;

/// <summary>The surface of a collider: how much of the approach speed comes back (restitution) and how much sliding it resists (friction).</summary>
public sealed class PhysicsMaterial
{
    /// <summary>What a collider without a material behaves as.</summary>
    public static readonly PhysicsMaterial Default = new();

    private float restitution;
    private float friction = 0.6f;

    public string Name { get; init; } = "Default";

    /// <summary>0 keeps none of the approach speed, 1 keeps all of it.</summary>
    public float Restitution
    {
        get => restitution;
        init => restitution = value is >= 0f and <= 1f ? value : throw new ArgumentOutOfRangeException(nameof(Restitution), value, "Restitution is 0 to 1.");
    }

    /// <summary>Coulomb friction coefficient; the sliding speed lost in a contact is at most this times the normal speed change.</summary>
    public float Friction
    {
        get => friction;
        init => friction = value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(Friction), value, "Friction cannot be negative.");
    }

    public CombineMode RestitutionCombine { get; init; } = CombineMode.Average;

    public CombineMode FrictionCombine { get; init; } = CombineMode.Average;

    public static float CombineRestitution(PhysicsMaterial a, PhysicsMaterial b) =>
        Combine(a.Restitution, b.Restitution, (CombineMode)Math.Max((int)a.RestitutionCombine, (int)b.RestitutionCombine));

    public static float CombineFriction(PhysicsMaterial a, PhysicsMaterial b) =>
        Combine(a.Friction, b.Friction, (CombineMode)Math.Max((int)a.FrictionCombine, (int)b.FrictionCombine));

    private static float Combine(float x, float y, CombineMode mode) => mode switch
    {
        CombineMode.Minimum => MathF.Min(x, y),
        CombineMode.Multiply => x * y,
        CombineMode.Maximum => MathF.Max(x, y),
        _ => (x + y) * 0.5f,
    };
}
