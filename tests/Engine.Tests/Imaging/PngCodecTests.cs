/*
 * Checks that PNG encoding and decoding are inverse, and that damaged data fails only with
 * InvalidDataException. Fixed random seeds make each run use the same bytes.
 */
using Engine.Imaging;

namespace Engine.Tests.Imaging;

public class PngCodecTests
{
    [Fact]
    public void AnImageRoundTrips()
    {
        var rgba = new byte[5 * 3 * 4];
        new Random(5).NextBytes(rgba);
        (int width, int height, byte[] back) = PngCodec.Decode(PngCodec.Encode(5, 3, rgba));
        Assert.Equal((5, 3), (width, height));
        Assert.Equal(rgba, back);
    }

    [Fact]
    public void DamagedFilesFailWithOneClearError()
    {
        byte[] good = PngCodec.Encode(4, 4, new byte[64]);
        var random = new Random(11);
        for (int i = 0; i < 300; i++)
        {
            byte[] bad = (byte[])good.Clone();
            int cut = random.Next(bad.Length);
            // Even rounds cut the file short; odd rounds change one byte. The XOR value is 1 to
            // 255, never 0, so the byte really differs.
            if (i % 2 == 0)
            {
                bad = bad[..cut];
            }
            else
            {
                bad[cut] ^= (byte)(1 + random.Next(255));
            }

            try
            {
                // Decoding may succeed or throw InvalidDataException; another exception type
                // escapes and fails the test.
                PngCodec.Decode(bad);
            }
            catch (InvalidDataException)
            {
            }
        }
    }
}
