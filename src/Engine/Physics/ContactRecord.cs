using System.Numerics;

namespace Engine.Physics;

/// <summary>One touching pair in one step; the normal pushes <see cref="A"/> away from <see cref="B"/>.</summary>
internal readonly record struct ContactRecord(Collider A, Collider B, bool IsTrigger, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity, float Impulse)
{
    public long Key => PairKey(A, B);

    public static long PairKey(Collider a, Collider b)
    {
        int low = Math.Min(a.Id, b.Id);
        int high = Math.Max(a.Id, b.Id);
        return ((long)low << 32) | (uint)high;
    }
}
