/*
 * Loads the text font from the data folder, or takes Raylib's built-in one when the file is
 * missing, and measures text with it. Loading creates a GPU texture, so the window must be open
 * before construction.
 */
using Engine.Platform;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Backends.Raylib;

/// <summary>The game's TrueType font from data/fonts, rasterised once at a large size and scaled when drawn.</summary>
internal sealed class RaylibFont : IDisposable
{
    public const string FileName = "DejaVuSans.ttf";
    private const int BaseSize = 64;

    public RaylibFont(string dataFolder)
    {
        string file = Path.Combine(dataFolder, "fonts", FileName);
        if (File.Exists(file))
        {
            // Covers 32 to 126, 160 to 255 and three punctuation marks; text outside this set has
            // no glyph of its own.
            int[] codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).Concat([0x2026, 0x2019, 0x2022]).ToArray();
            Font = RL.LoadFontEx(file, BaseSize, codepoints, codepoints.Length);
            RL.SetTextureFilter(Font.Texture, TextureFilter.Bilinear);
            Loaded = true;
        }
        else
        {
            Log.Warning($"The font {file} is missing; text uses Raylib's built-in font.");
            Font = RL.GetFontDefault();
        }
    }

    public Font Font { get; }

    private bool Loaded { get; }

    public float Measure(string text, float size) => RL.MeasureTextEx(Font, text, size, 0f).X;

    public void Dispose()
    {
        // The built-in font belongs to Raylib, so it must not be unloaded here.
        if (Loaded)
        {
            RL.UnloadFont(Font);
        }
    }
}
