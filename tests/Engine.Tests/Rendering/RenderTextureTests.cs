/*
 * Checks what RenderTexture.Blit and ReadPixels give when Graphics.Device is null. The device is
 * static state shared by the whole process, so each test sets it first, and the assembly runs its
 * tests without parallelization.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class RenderTextureTests
{
    [Theory]
    [InlineData(2, 2, 2, 2)]
    [InlineData(2, 1, 4, 2)]
    [InlineData(4, 4, 2, 2)]
    public void ABlitWithoutADeviceIsReadBackStretchedTexelForTexel(int sourceWidth, int sourceHeight, int width, int height)
    {
        Graphics.Device = null;
        // With at most 64 bytes, multiplying by 7 and wrapping at 256 gives each byte a different
        // value, so a misplaced texel is noticed.
        var source = new Texture(sourceWidth, sourceHeight, Enumerable.Range(0, sourceWidth * sourceHeight * 4).Select(i => (byte)(i * 7)).ToArray());
        var target = new RenderTexture(width, height);

        target.Blit(source);

        Texture read = target.ReadPixels();
        Assert.Equal((width, height), (read.Width, read.Height));
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // Integer division picks the source texel: widening 2 to 4 maps x = 3 to 3 * 2 / 4
                // = 1.
                Assert.Equal(source.GetPixel(x * sourceWidth / width, y * sourceHeight / height), read.GetPixel(x, y));
            }
        }
    }

    [Fact]
    public void ALaterBlitReplacesTheEarlierAndChangingTheSourceAfterwardsDoesNot()
    {
        Graphics.Device = null;
        var target = new RenderTexture(1, 1);
        target.Blit(Texture.Solid(1, 1, new Colour(1f, 0f, 0f)));
        Texture blue = Texture.Solid(1, 1, new Colour(0f, 0f, 1f));

        target.Blit(blue);
        // Turns the source green after the blit; the target must still read blue.
        blue.SetPixels(new byte[] { 0, 255, 0, 255 });

        Assert.Equal(new Colour(0f, 0f, 1f), target.ReadPixels().GetPixel(0, 0));
    }
}
