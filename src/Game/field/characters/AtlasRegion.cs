using System.Numerics;

/// <summary>
/// A rectangle of a texture in texture coordinates (v up). A piece's surface is laid across it: its first
/// coordinate runs along u, its second along v. The mapping keeps half a texel clear of the edges so that a filtered
/// texture never bleeds the neighbouring region in.
/// </summary>
public readonly record struct AtlasRegion(float U0, float V0, float U1, float V1)
{
    /// <summary>The texture size every cricketer atlas is painted at.</summary>
    public const int AtlasSize = 256;

    private const float Inset = 0.5f / AtlasSize;

    /// <summary>One texel's colour for a whole piece.</summary>
    public static AtlasRegion Texel(float u, float v) => new(u, v, u, v);

    /// <summary>The part of this region between two fractions of it along each side.</summary>
    public AtlasRegion Part(float s0, float t0, float s1, float t1) =>
        new(U0 + ((U1 - U0) * s0), V0 + ((V1 - V0) * t0), U0 + ((U1 - U0) * s1), V0 + ((V1 - V0) * t1));

    public Vector2 Map(float s, float t)
    {
        float u0 = U1 > U0 ? U0 + Inset : U0;
        float u1 = U1 > U0 ? U1 - Inset : U1;
        float v0 = V1 > V0 ? V0 + Inset : V0;
        float v1 = V1 > V0 ? V1 - Inset : V1;
        return new Vector2(u0 + ((u1 - u0) * s), v0 + ((v1 - v0) * t));
    }
}
