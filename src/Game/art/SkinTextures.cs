using Engine.Rendering;
using static TexturePainter;

/// <summary>
/// Paints the skin texture of each skin group on the skin layout: the four head styles (clean-shaven, stubble and
/// moustache, full beard, full hair) with eyes, brows, lips and hair, the arms and the hands, all in the group's tone,
/// and the flat normal map that goes with each. No colour is strong enough to read as a kit's team-colour mark.
/// </summary>
public static class SkinTextures
{
    private const float EyeHeight = 0.145f;
    private const float BrowHeight = 0.168f;
    private const float MouthHeight = 0.077f;
    private const float FrontHairline = 0.215f;
    private const float NapeHairline = 0.1f;

    private static readonly float[] HeadFractions = CricketerMeshBuilder.ProfileFractions(CricketerParts.HeadRings);

    public static Texture Skin(SkinnerCricketCustomisation.PlayerEthnicity ethnicity)
    {
        (Colour tone, Colour hair) = Palette(ethnicity);
        var p = new TexturePainter(AtlasRegion.AtlasSize, tone);
        for (int style = 0; style < CricketerAtlas.HeadStyles; style++)
        {
            int painted = style;
            p.Paint(CricketerAtlas.Head(style), (s, t) => Face(painted, tone, hair, s, t));
        }

        p.Paint(CricketerAtlas.Arms, (s, t) => Shade(tone, 0.97f + (0.03f * Grain(s, t, 2f))));
        p.Paint(CricketerAtlas.Hands, (s, t) => t > 0.6f && (t * 14f % 1f) < 0.2f ? Shade(tone, 0.9f) : tone);
        return p.ToTexture();
    }

    /// <summary>A normal map with no relief: every normal straight out of the surface.</summary>
    public static Texture FlatNormals() => Texture.Solid(4, 4, new Colour(0.5f, 0.5f, 1f));

    private static (Colour Tone, Colour Hair) Palette(SkinnerCricketCustomisation.PlayerEthnicity ethnicity) => ethnicity switch
    {
        SkinnerCricketCustomisation.PlayerEthnicity.kAustralia => (new Colour(0.95f, 0.8f, 0.68f), new Colour(0.72f, 0.58f, 0.36f)),
        SkinnerCricketCustomisation.PlayerEthnicity.kIndia => (new Colour(0.7f, 0.5f, 0.37f), new Colour(0.07f, 0.06f, 0.05f)),
        SkinnerCricketCustomisation.PlayerEthnicity.kPakistan => (new Colour(0.78f, 0.58f, 0.43f), new Colour(0.09f, 0.07f, 0.06f)),
        SkinnerCricketCustomisation.PlayerEthnicity.kWestIndies => (new Colour(0.42f, 0.28f, 0.19f), new Colour(0.05f, 0.04f, 0.04f)),
        _ => (new Colour(0.92f, 0.75f, 0.63f), new Colour(0.34f, 0.22f, 0.13f)),
    };

    // Across the head region the back of the head is at both edges and the face in the middle; up it, the chin is at
    // the bottom and the crown at the top.
    private static Colour Face(int style, Colour tone, Colour hair, float s, float t)
    {
        float side = MathF.Abs(s - 0.5f);
        float height = HeightAt(t);
        float hairline = side < 0.12f ? FrontHairline : FrontHairline + ((NapeHairline - FrontHairline) * MathF.Min((side - 0.12f) / 0.3f, 1f));
        if (style == 3)
        {
            hairline -= 0.012f;
        }

        if (height > hairline)
        {
            return Shade(hair, 0.9f + (0.1f * Grain(s, t, 6f)));
        }

        if (Feature(side, height, 0.045f, EyeHeight, 0.02f, 0.008f))
        {
            return Feature(side, height, 0.045f, EyeHeight, 0.009f, 0.006f) ? new Colour(0.12f, 0.09f, 0.07f) : new Colour(0.9f, 0.89f, 0.86f);
        }

        if (Feature(side, height, 0.045f, BrowHeight, 0.024f, 0.005f))
        {
            return hair;
        }

        if (side < 0.035f && MathF.Abs(height - MouthHeight) < 0.006f)
        {
            return new Colour(tone.R * 0.86f, tone.G * 0.64f, tone.B * 0.62f);
        }

        bool jaw = height < 0.1f && side < 0.27f;
        return style switch
        {
            1 when side < 0.045f && Within(height, MouthHeight + 0.006f, MouthHeight + 0.018f) => hair,
            1 when jaw => Colour.Lerp(tone, hair, 0.35f),
            2 when jaw && height < MouthHeight + 0.02f => Shade(hair, 0.95f + (0.05f * Grain(s, t, 8f))),
            _ => tone,
        };
    }

    // Features come in pairs either side of the face's middle.
    private static bool Feature(float side, float height, float offset, float at, float halfWidth, float halfHeight)
    {
        float ds = (side - offset) / halfWidth;
        float dh = (height - at) / halfHeight;
        return (ds * ds) + (dh * dh) < 1f;
    }

    // The height above the head's origin at a place up its region, back through the outline's length shares.
    private static float HeightAt(float t)
    {
        CricketerRing[] rings = CricketerParts.HeadRings;
        for (int i = 1; i < rings.Length; i++)
        {
            if (t <= HeadFractions[i])
            {
                float span = HeadFractions[i] - HeadFractions[i - 1];
                float f = span > 0f ? (t - HeadFractions[i - 1]) / span : 0f;
                return rings[i - 1].Along + ((rings[i].Along - rings[i - 1].Along) * f);
            }
        }

        return rings[^1].Along;
    }
}
