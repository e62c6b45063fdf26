/*
 * Checks KXMath's scalar and vector helpers against fixed numbers, one case to a theory row. The
 * quadratic and signed angle tests compare the result of a single call, while the quartic test
 * chains two calls, the first supplying an input of the second.
 */
using System.Numerics;

namespace Game.Tests.Field;

public class KXMathTests
{
    [Theory]
    [InlineData(1f, 5f, 6f, 1f)]
    [InlineData(-5f, 10f, -3.2f, 36f)]
    [InlineData(2f, 0f, 1f, -8f)]
    public void The_quadratic_discriminant_is_b_squared_less_four_a_c(float a, float b, float c, float expected) =>
        Assert.Equal(expected, KXMath.GetQuadraticDiscriminant(a, b, c), 5);

    /// <summary>
    /// The second call takes the square root of the discriminant, not the discriminant itself: 12
    /// goes in as 3.4641 and gives 7.4641, 16 goes in as 4 and gives 8.
    /// </summary>
    [Theory]
    [InlineData(400f, 200f, 100f, 12f, 7.4641016f)]
    [InlineData(0f, 50f, 25f, 16f, 8f)]
    public void The_quartic_discriminants_give_the_launch_roots(float a, float b, float c, float discriminant, float root)
    {
        float q = KXMath.GetQuarticDiscriminantA(a, b, c);

        Assert.Equal(discriminant, q, 4);
        Assert.Equal(root, KXMath.GetQuarticDiscriminantB(MathF.Sqrt(q), b, c), 4);
    }

    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 0f, 1f, -90f)] // +x to +z turns clockwise seen from above
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 90f)]
    [InlineData(1f, 0f, 0f, 1f, 0f, 1f, -45f)]
    [InlineData(1f, 0f, 0f, -1f, 0f, 0f, 180f)] // opposite: the cross product is zero, which counts as positive
    [InlineData(1f, 0f, 0f, 2f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f, 0f)] // a zero vector has no angle
    public void The_signed_angle_takes_its_sign_from_the_normal(float ax, float ay, float az, float bx, float by, float bz, float degrees) =>
        Assert.Equal(degrees, KXMath.SignedAngleBetween(new Vector3(ax, ay, az), new Vector3(bx, by, bz), Vector3.UnitY), 3);
}
