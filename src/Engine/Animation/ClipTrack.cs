using Engine.Curves;

namespace Engine.Animation;

/// <summary>The curves a clip plays on one object, named by its path of child names below the animator ("" is the animator's own object).</summary>
public sealed class ClipTrack
{
    private static readonly int PropertyCount = Enum.GetValues<AnimatedProperty>().Length;

    private readonly Curve?[] curves = new Curve?[PropertyCount];

    internal ClipTrack(string path)
    {
        Path = path;
    }

    public string Path { get; }

    public bool HasPosition => Has(AnimatedProperty.PositionX) || Has(AnimatedProperty.PositionY) || Has(AnimatedProperty.PositionZ);

    public bool HasRotation => Has(AnimatedProperty.RotationX) || Has(AnimatedProperty.RotationY) || Has(AnimatedProperty.RotationZ);

    public bool HasScale => Has(AnimatedProperty.ScaleX) || Has(AnimatedProperty.ScaleY) || Has(AnimatedProperty.ScaleZ);

    public bool HasAlpha => Has(AnimatedProperty.Alpha);

    public bool HasActive => Has(AnimatedProperty.Active);

    public Curve? this[AnimatedProperty property] => curves[(int)property];

    public bool Has(AnimatedProperty property) => curves[(int)property] is not null;

    internal void Set(AnimatedProperty property, Curve curve) => curves[(int)property] = curve;

    /// <summary>The curve's value at <paramref name="time"/>, or <paramref name="fallback"/> when the property is not animated.</summary>
    internal float Sample(AnimatedProperty property, float time, float fallback) =>
        curves[(int)property] is { } curve ? curve.Evaluate(time) : fallback;
}
