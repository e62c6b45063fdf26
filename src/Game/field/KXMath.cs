using System.Numerics;

/// <summary>The maths of the flight solvers.</summary>
public static class KXMath
{
    public static float GetQuadraticDiscriminant(float a, float b, float c) => b * b - 4f * a * c;

    public static float GetQuarticDiscriminantA(float a, float b, float c) => 4f * b * b / (c * c) - a / c;

    public static float GetQuarticDiscriminantB(float a, float b, float c) => 2f * b / c + a;

    /// <summary>The angle from a to b in degrees, negative when a × b points away from n.</summary>
    public static float SignedAngleBetween(Vector3 a, Vector3 b, Vector3 n)
    {
        float angle = UnsignedAngleBetween(a, b);
        return Vector3.Dot(n, Vector3.Cross(a, b)) >= 0f ? angle : -angle;
    }

    private static float UnsignedAngleBetween(Vector3 a, Vector3 b)
    {
        float lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (lengths == 0f)
        {
            // A zero vector has no direction to measure from.
            return 0f;
        }

        float cosine = Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f);
        return MathF.Acos(cosine) * (180f / MathF.PI);
    }
}
