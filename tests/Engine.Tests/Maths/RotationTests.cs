/*
 * Pins down the angle conventions of Rotation: degrees, +Z as forward, +Y as up, positive yaw
 * towards +X and positive pitch downwards. Code that aims or steers by these angles depends on the
 * signs as much as on the sizes.
 */
using System.Numerics;
using Engine.Maths;

namespace Engine.Tests.Maths;

public class RotationTests
{
    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, -90f, 0f, -1f, 0f, 0f)]
    [InlineData(30f, 0f, 0f, 0f, -0.5f, 0.8660254f)]
    [InlineData(0f, 180f, 0f, 0f, 0f, -1f)]
    public void YawTurnsForwardRightAndPitchTiltsItDown(float x, float y, float z, float fx, float fy, float fz)
    {
        // For a pitch of 30, forward becomes (0, -sin 30, cos 30) = (0, -0.5, 0.866).
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, Rotation.FromEuler(x, y, z));
        Assert.Equal(fx, forward.X, 4);
        Assert.Equal(fy, forward.Y, 4);
        Assert.Equal(fz, forward.Z, 4);
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(80f, 200f, 0f)]
    [InlineData(350f, 45f, 300f)]
    [InlineData(0f, 0f, 0f)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        Vector3 back = Rotation.ToEuler(Rotation.FromEuler(x, y, z));
        Quaternion again = Rotation.FromEuler(back);
        // The absolute value is needed because q and -q are the same rotation, and their dot
        // product is -1. The angles must also return in the range given, 350 and not -10.
        Assert.True(MathF.Abs(Quaternion.Dot(again, Rotation.FromEuler(x, y, z))) > 0.99999f, $"got {back}");
        Assert.Equal(x, back.X, 2);
        Assert.Equal(y, back.Y, 2);
        Assert.Equal(z, back.Z, 2);
    }

    [Fact]
    public void LookRotationFacesTheTargetWithUpKept()
    {
        // The direction has length √2, so callers need not normalise it; equal x and z give a yaw
        // of 45.
        Quaternion q = Rotation.LookRotation(new Vector3(1f, 0f, 1f), Vector3.UnitY);
        Assert.Equal(45f, Rotation.Yaw(Vector3.Transform(Vector3.UnitZ, q)), 3);
        Assert.Equal(1f, Vector3.Transform(Vector3.UnitY, q).Y, 4);
    }
}
