/*
 * Paints a crest for each competition and puts it in the texture library under each path the
 * tournament image list gives for that competition. Register walks the list, takes the texture
 * from Painted or has Crest make it, and registers it. Crest hands MapArt.Draw a function that
 * colours one point at a time, testing the shapes from the outside in: shield, rim, ball, chief,
 * then plain field. Shapes are measured from the picture's centre with Y pointing up.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Resources;

namespace Game;

/// <summary>
/// The competitions' crests, painted when the game starts and registered under the paths of the tournament picture
/// list: a shield in the competition's colours with a gold rim and a cricket ball at its heart, the chief carrying a
/// star for a twenty-over competition and three for an international one. Registering again does nothing.
/// </summary>
public static class TournamentArt
{
    private static readonly Colour Gold = new(0.98f, 0.76f, 0.18f);
    private static readonly Colour White = new(1f, 1f, 1f);
    private static readonly Colour BallRed = new(0.74f, 0.08f, 0.1f);

    /// <summary>Each competition's field and chief colours.</summary>
    private static readonly Dictionary<LevelSetup.MatchType, (Colour Field, Colour Chief)> Colours = new()
    {
        [LevelSetup.MatchType.Trial] = (new(0.2f, 0.5f, 0.26f), new(0.92f, 0.92f, 0.88f)),
        [LevelSetup.MatchType.AmateurSecond] = (new(0.5f, 0.12f, 0.18f), new(0.93f, 0.87f, 0.72f)),
        [LevelSetup.MatchType.AmateurFirst] = (new(0.1f, 0.2f, 0.45f), new(0.93f, 0.87f, 0.72f)),
        [LevelSetup.MatchType.DomesticSecond] = (new(0.08f, 0.45f, 0.45f), new(0.92f, 0.92f, 0.88f)),
        [LevelSetup.MatchType.DomesticSecondT20] = (new(0.9f, 0.45f, 0.08f), new(0.1f, 0.16f, 0.35f)),
        [LevelSetup.MatchType.DomesticFirst] = (new(0.08f, 0.14f, 0.38f), new(0.72f, 0.1f, 0.14f)),
        [LevelSetup.MatchType.DomesticFirstT20] = (new(0.4f, 0.14f, 0.55f), new(0.1f, 0.1f, 0.14f)),
        [LevelSetup.MatchType.EnglishT20] = (new(0.78f, 0.1f, 0.14f), new(0.94f, 0.94f, 0.94f)),
        [LevelSetup.MatchType.IndianT20] = (new(0.12f, 0.25f, 0.62f), new(0.96f, 0.55f, 0.1f)),
        [LevelSetup.MatchType.AustralianT20] = (new(0.05f, 0.4f, 0.22f), new(0.1f, 0.1f, 0.14f)),
        [LevelSetup.MatchType.InternationalTest] = (new(0.55f, 0.08f, 0.1f), new(0.94f, 0.92f, 0.84f)),
        [LevelSetup.MatchType.InternationalT20] = (new(0.12f, 0.12f, 0.16f), new(0.55f, 0.8f, 0.16f)),
        [LevelSetup.MatchType.InternationalODI] = (new(0.1f, 0.3f, 0.75f), new(0.94f, 0.94f, 0.94f)),
        [LevelSetup.MatchType.T20Survivor] = (new(0.62f, 0.06f, 0.1f), new(0.1f, 0.1f, 0.12f)),
    };

    /// <summary>
    /// Keyed by competition, not path, so two paths for one competition share a texture, and so
    /// does a second library.
    /// </summary>
    private static readonly Dictionary<LevelSetup.MatchType, Texture> Painted = new();

    public static void Register(TextureLibrary textures, DataAssets assets)
    {
        foreach ((LevelSetup.MatchType type, string path) in assets.Load<TournamentImageList>(TournamentImageList.AssetName).Images)
        {
            // Paths already present are left alone, which makes a repeated call harmless. A type
            // without colours has to be skipped here, because the lookup in Crest throws for a
            // missing key.
            if (textures.Exists(path) || !Colours.ContainsKey(type))
            {
                continue;
            }

            if (!Painted.TryGetValue(type, out Texture? texture))
            {
                texture = Crest(type).Texture;
                Painted[type] = texture;
            }

            textures.Register(path, texture);
        }
    }

    public static Sprite Crest(LevelSetup.MatchType type)
    {
        (Colour field, Colour chief) = Colours[type];
        // The international twenty-over type counts as international and gets three stars, not
        // one. Types that fall through to 0 have a plain chief.
        int stars = type switch
        {
            LevelSetup.MatchType.InternationalTest or LevelSetup.MatchType.InternationalODI or LevelSetup.MatchType.InternationalT20 => 3,
            LevelSetup.MatchType.DomesticSecondT20 or LevelSetup.MatchType.DomesticFirstT20 or LevelSetup.MatchType.EnglishT20
                or LevelSetup.MatchType.IndianT20 or LevelSetup.MatchType.AustralianT20 or LevelSetup.MatchType.T20Survivor => 1,
            _ => 0,
        };
        // Keeps the stars readable: EnglishT20's chief has luminance 0.94, so its stars take the
        // red field colour, while DomesticSecondT20's comes to about 0.16 and gets white ones.
        Colour starColour = Luminance(chief) > 0.5f ? field : White;
        return MapArt.Draw(p =>
        {
            if (!InShield(p, 1f))
            {
                return default;
            }

            // The same shield at 0.86 of its size leaves the rim as the band between the two
            // outlines, at the straight sides from 0.67 to 0.78 out. This must follow the
            // full-size test, or points outside the shield would turn gold too.
            if (!InShield(p, 0.86f))
            {
                return Gold;
            }

            if (Ball(p) is { } ball)
            {
                return ball;
            }

            if (p.Y > 0.42f)
            {
                return InChiefStar(p, stars) ? starColour : chief;
            }

            return field;
        });
    }

    /// <summary>A heater shield: straight sides down from a flat top, rounding to a point at the foot.</summary>
    private static bool InShield(Vector2 p, float scale)
    {
        // Dividing the point by the scale is the same as shrinking the shield about the centre.
        Vector2 q = p / scale;
        if (q.Y > 0.86f || q.Y < -0.96f)
        {
            return false;
        }

        // Below -0.05 the half-width follows an ellipse, from 0.78 through about 0.68 at Y -0.505
        // to 0 at -0.96. The Max keeps a rounding error at the foot from giving the square root a
        // negative number.
        float half = q.Y >= -0.05f ? 0.78f : 0.78f * MathF.Sqrt(Math.Max(0f, 1f - MathF.Pow((q.Y + 0.05f) / 0.91f, 2f)));
        return MathF.Abs(q.X) <= half;
    }

    /// <summary>A red ball lit from the upper left, its seam curving down one side.</summary>
    private static Colour? Ball(Vector2 p)
    {
        var centre = new Vector2(0f, -0.12f);
        const float radius = 0.34f;
        Vector2 d = p - centre;
        if (d.Length() > radius)
        {
            return null;
        }

        float seam = MathF.Abs(Vector2.Distance(p, centre + new Vector2(0.5f, 0f)) - 0.36f);
        if (seam < 0.028f)
        {
            return White;
        }

        // Brightness runs from 0.65 at the lower right to 1.35 at the upper left, where red
        // reaches 0.74 * 1.35 = 0.999.
        float light = 1f + (0.35f * Math.Clamp((-d.X + d.Y) / radius, -1f, 1f));
        return new Colour(Math.Min(1f, BallRed.R * light), BallRed.G * light, BallRed.B * light);
    }

    private static bool InChiefStar(Vector2 p, int stars)
    {
        for (int i = 0; i < stars; i++)
        {
            // Centres the row on the chief: three stars stand at -0.4, 0 and 0.4, a single one at
            // 0.
            float x = (i - ((stars - 1) / 2f)) * 0.4f;
            if (MapArt.InStar((p - new Vector2(x, 0.63f)) / 0.17f, 0.98f, 0.42f))
            {
                return true;
            }
        }

        return false;
    }

    private static float Luminance(Colour c) => (0.3f * c.R) + (0.59f * c.G) + (0.11f * c.B);
}
