/*
 * Registers the generated flags in a texture library and reads them back through the paths of a
 * team directory, sampling single pixels to recognise the designs. Registration must be repeatable
 * and must leave a texture already present under a flag path alone. The pennant test needs no
 * registration, since it draws straight from a team's two colours.
 */
using Engine.Rendering;
using Engine.Resources;
using Game.Tests.Match;

namespace Game.Tests.Frontend;

public sealed class FlagArtTests : IDisposable
{
    private static readonly Colour Red = new(0.8f, 0.07f, 0.15f);
    private static readonly Colour White = new(1f, 1f, 1f);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a test starts with its own engine
    /// run and Dispose ends it.
    /// </summary>
    private readonly EngineRun _run = new();
    private readonly TeamDirectory _directory = new()
    {
        BritishFlag = "flags/england", AustralianFlag = "flags/australia", IndianFlag = "flags/india",
        BritishFlagLarge = "flags/england-large", AustralianFlagLarge = "flags/australia-large", IndianFlagLarge = "flags/india-large",
    };

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Each_country_gets_a_small_and_a_large_flag_of_its_own_and_registering_again_keeps_them()
    {
        TextureLibrary textures = _run.Host.Runtime.Textures;
        // The small flags come first and the large ones last; the size check below relies on this
        // order.
        string[] paths = [_directory.BritishFlag, _directory.AustralianFlag, _directory.IndianFlag, _directory.BritishFlagLarge, _directory.AustralianFlagLarge, _directory.IndianFlagLarge];

        FlagArt.Register(textures, _directory);
        // ToArray loads the textures now. A lazy query would run after the second Register and
        // compare its results with themselves.
        Texture[] flags = paths.Select(textures.Load).ToArray();
        FlagArt.Register(textures, _directory);

        Assert.Equal(flags, paths.Select(textures.Load));
        // Encoding the pixels as strings lets Distinct compare contents, so two countries sharing
        // one picture would lower the count.
        Assert.Equal(6, flags.Select(flag => Convert.ToBase64String(flag.Pixels)).Distinct().Count());
        // Width to height is 3:2, multiplied out to stay in whole numbers: 3 by 2 gives 6 on both
        // sides.
        Assert.All(flags, flag => Assert.Equal(flag.Width * 2, flag.Height * 3));
        Assert.All(flags.Take(3), small => Assert.True(small.Width < flags[3].Width));
    }

    [Fact]
    public void England_flies_st_george_s_cross_and_india_its_tricolour()
    {
        FlagArt.Register(_run.Host.Runtime.Textures, _directory);
        Texture england = _run.Host.Runtime.Textures.Load(_directory.BritishFlagLarge);
        Texture india = _run.Host.Runtime.Textures.Load(_directory.IndianFlagLarge);

        // The middle column near the top and the middle row near the left edge lie on the arms of
        // the cross, and the corner lies on the field.
        AssertNear(Red, england.GetPixel(england.Width / 2, 2));
        AssertNear(Red, england.GetPixel(2, england.Height / 2));
        AssertNear(White, england.GetPixel(2, 2));
        AssertNear(new Colour(1f, 0.6f, 0.2f), india.GetPixel(2, 2));
        AssertNear(White, india.GetPixel(2, india.Height / 2));
        // Height - 3 is two rows in from the last one, mirroring row 2 at the top.
        AssertNear(new Colour(0.07f, 0.53f, 0.03f), india.GetPixel(2, india.Height - 3));
    }

    [Fact]
    public void A_picture_already_under_a_flag_path_is_kept()
    {
        TextureLibrary textures = _run.Host.Runtime.Textures;
        Texture authored = Texture.Solid(3, 2, White);
        textures.Register(_directory.IndianFlag, authored);

        FlagArt.Register(textures, _directory);

        Assert.Same(authored, textures.Load(_directory.IndianFlag));
    }

    [Fact]
    public void A_pennant_carries_the_side_s_two_kit_colours_and_tapers_to_a_point()
    {
        var first = new Colour(0.8f, 0.71f, 0.24f);
        var second = new Colour(0.45f, 0.52f, 0.9f);

        Texture pennant = FlagArt.Pennant(new TeamConfiguration { T20Color1 = first, T20Color2 = second }).Texture;

        AssertNear(first, pennant.GetPixel(1, 2));
        AssertNear(second, pennant.GetPixel(1, pennant.Height - 3));
        // Both corners at the far end must be fully transparent, which a plain rectangle would
        // fail.
        Assert.Equal(0f, pennant.GetPixel(pennant.Width - 1, 0).A);
        Assert.Equal(0f, pennant.GetPixel(pennant.Width - 1, pennant.Height - 1).A);
    }

    /// <summary>
    /// Compares the channel that differs most, with a tolerance of 0.02, and demands a nearly
    /// opaque pixel. An expected 0.07 read back as 18/255, about 0.0706, passes.
    /// </summary>
    private static void AssertNear(Colour expected, Colour actual) =>
        Assert.True(
            MathF.Max(MathF.Max(MathF.Abs(expected.R - actual.R), MathF.Abs(expected.G - actual.G)), MathF.Abs(expected.B - actual.B)) < 0.02f && actual.A > 0.98f,
            $"expected {expected}, got {actual}");
}
