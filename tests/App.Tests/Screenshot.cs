/*
 * Runs a named scene through WindowHost for a set number of frames, lets the host write a PNG into
 * a fresh temporary folder, and decodes that file. The folder is deleted whether or not the run
 * succeeds, so the object handed back holds its pixels in memory only. At and MeanX then read that
 * one buffer, row by row from the top-left.
 */
using Engine.Backends.Raylib;
using Engine.Core;
using Engine.Hosting;
using Engine.Imaging;
using Engine.Rendering;

namespace App.Tests;

/// <summary>Runs scenes in a real window for some frames and reads back the last one.</summary>
internal sealed class Screenshot
{
    private Screenshot(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }

    public static Screenshot Take(Action<SceneManager> register, string scene, int frames = 10)
    {
        Assert.True(WindowHost.DisplayAvailable, "Screenshot tests need a display (CI must run them under xvfb-run).");
        string dir = Path.Combine(Path.GetTempPath(), "screenshot-" + Guid.NewGuid().ToString("N"));
        string file = Path.Combine(dir, scene + ".png");
        try
        {
            var options = new HostOptions { DataDir = dir, Scene = scene, Frames = frames, Screenshot = file };
            var host = new WindowHost(Program.Identity, options);
            host.Start(register, scene);
            // Checked before the file is read, so a failed run shows up as a wrong exit code and
            // not as a missing PNG.
            Assert.Equal(0, host.Run());
            (int w, int h, byte[] rgba) = PngCodec.Decode(File.ReadAllBytes(file));
            return new Screenshot(w, h, rgba);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>The pixel at x, y counted from the top-left.</summary>
    public Colour At(int x, int y)
    {
        // Four bytes a pixel: at width 540 the pixel (10, 2) starts at byte (2 * 540 + 10) * 4 =
        // 4360.
        int i = ((y * Width) + x) * 4;
        return Colour.FromBytes(Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }

    /// <summary>The mean x of the pixels that pass a test, or null when none do.</summary>
    public float? MeanX(Func<Colour, bool> test)
    {
        long sum = 0;
        int count = 0;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                if (test(At(x, y)))
                {
                    sum += x;
                    count++;
                }
            }
        }

        // Hits at x 10, 11 and 13 give 34 / 3, about 11.33.
        return count == 0 ? null : (float)sum / count;
    }
}
