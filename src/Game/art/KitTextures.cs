using Engine.Rendering;
using static TexturePainter;

/// <summary>
/// Paints the three kits on the shared kit layout. Whites are cream cloth whose trim (cap, helmet, collar, cuffs, the
/// crest) takes the side's colour through the tint; the T20 and ODI kits mark the first team colour in strong red and
/// the second in strong green, which the kit shader swaps for the side's colours. Pads, gloves and shoes stay white.
/// </summary>
public static class KitTextures
{
    private static readonly Colour Cloth = new(0.96f, 0.95f, 0.9f, 0f);
    private static readonly Colour TrouserCloth = new(0.93f, 0.92f, 0.87f, 0f);
    private static readonly Colour Trim = new(0.92f, 0.92f, 0.92f, 1f);
    private static readonly Colour First = new(0.95f, 0f, 0f, 0f);
    private static readonly Colour Second = new(0f, 0.95f, 0f, 0f);
    private static readonly Colour Padding = new(0.97f, 0.97f, 0.96f, 0f);
    private static readonly Colour Strap = new(0.72f, 0.73f, 0.75f, 0f);
    private static readonly Colour Sole = new(0.35f, 0.35f, 0.37f, 0f);
    private static readonly Colour Metal = new(0.16f, 0.17f, 0.19f, 0f);
    private static readonly Colour Lens = new(0.05f, 0.05f, 0.07f, 0f);
    private static readonly Colour Tan = new(0.86f, 0.8f, 0.68f, 0f);

    // Where the shirt's front and sides fall across its regions.
    private static readonly float ShirtFront = Around(90f, CricketerAtlas.ShirtArcStart);
    private static readonly float ShirtRight = Around(0f, CricketerAtlas.ShirtArcStart);
    private static readonly float ShirtLeft = Around(180f, CricketerAtlas.ShirtArcStart);

    public static Texture Whites()
    {
        var p = new TexturePainter(AtlasRegion.AtlasSize, Cloth);
        p.Paint(CricketerAtlas.ShirtLower, (s, t) => Folds(Cloth, s, t));
        p.Paint(CricketerAtlas.ShirtUpper, (s, t) => VNeck(s, t) || Crest(s, t) ? Trim : Folds(Cloth, s, t));
        p.Paint(CricketerAtlas.Sleeve, (s, t) => Within(t, 0.86f, 0.93f) ? Trim : Folds(Cloth, s, t));
        p.Paint(CricketerAtlas.Collar, (_, t) => Within(t, 0.35f, 0.65f) ? Trim : Cloth);
        p.Paint(CricketerAtlas.TrouserLeg, (s, t) => Folds(TrouserCloth, s, t));
        p.Paint(CricketerAtlas.TrouserHips, (s, t) => Folds(TrouserCloth, s, t));
        p.Paint(CricketerAtlas.Helmet, (s, t) => HelmetBadge(s, t) ? Cloth : Shade(Trim, 0.8f + (0.1f * t)));
        p.Paint(CricketerAtlas.Peak, (_, _) => Shade(Trim, 0.75f));
        p.Paint(CricketerAtlas.Cap, (s, t) => CapBadge(s, t) ? Cloth : Shade(Trim, 0.9f));
        p.Paint(CricketerAtlas.Hat, (s, t) => t < 0.4f ? Cloth : Within(t, 0.4f, 0.5f) ? Trim : Folds(Cloth, s, t));
        PaintProtection(p, Trim);
        return p.ToTexture();
    }

    public static Texture T20()
    {
        var p = new TexturePainter(AtlasRegion.AtlasSize, First);
        p.Paint(CricketerAtlas.ShirtLower, (s, t) => SidePanel(s) ? Second : Folds(First, s, t));
        p.Paint(CricketerAtlas.ShirtUpper, (s, t) => SidePanel(s) || t > 0.8f ? Second : Folds(First, s, t));
        p.Paint(CricketerAtlas.Sleeve, (s, t) => Folds(Second, s, t));
        p.Paint(CricketerAtlas.Collar, (_, _) => Second);
        p.Paint(CricketerAtlas.TrouserLeg, (s, t) => LegStripe(s) ? Second : Folds(First, s, t));
        p.Paint(CricketerAtlas.TrouserHips, (s, t) => Folds(First, s, t));
        p.Paint(CricketerAtlas.Helmet, (s, t) => HelmetBadge(s, t) ? Second : Shade(First, 0.75f + (0.1f * t)));
        p.Paint(CricketerAtlas.Peak, (_, _) => Shade(Second, 0.8f));
        p.Paint(CricketerAtlas.Cap, (s, t) => CapBadge(s, t) ? Second : First);
        p.Paint(CricketerAtlas.Hat, (s, t) => Within(t, 0.4f, 0.5f) ? Second : Folds(First, s, t));
        PaintProtection(p, Second);
        return p.ToTexture();
    }

    public static Texture Odi()
    {
        var p = new TexturePainter(AtlasRegion.AtlasSize, First);
        p.Paint(CricketerAtlas.ShirtLower, (s, t) => Folds(First, s, t));
        p.Paint(CricketerAtlas.ShirtUpper, (s, t) => Sash(s, t) ? Second : Folds(First, s, t));
        p.Paint(CricketerAtlas.Sleeve, (s, t) => t > 0.8f ? Second : Folds(First, s, t));
        p.Paint(CricketerAtlas.Collar, (_, _) => Second);
        p.Paint(CricketerAtlas.TrouserLeg, (s, t) => LegStripe(s) ? Second : Folds(Shade(First, 0.8f), s, t));
        p.Paint(CricketerAtlas.TrouserHips, (s, t) => Folds(Shade(First, 0.8f), s, t));
        p.Paint(CricketerAtlas.Helmet, (s, t) => HelmetBadge(s, t) ? Second : Shade(First, 0.72f + (0.1f * t)));
        p.Paint(CricketerAtlas.Peak, (_, _) => Shade(First, 0.7f));
        p.Paint(CricketerAtlas.Cap, (s, t) => CapBadge(s, t) ? Second : First);
        p.Paint(CricketerAtlas.Hat, (s, t) => Within(t, 0.4f, 0.5f) ? Second : Folds(First, s, t));
        PaintProtection(p, Second);
        return p.ToTexture();
    }

    // The across-place of a sweep angle (degrees) on a piece whose sweep starts at arcStart.
    private static float Around(float degrees, float arcStart) => (((degrees - arcStart) % 360f) + 360f) % 360f / 360f;

    private static float Distance(float s, float to) => MathF.Min(MathF.Abs(s - to), 1f - MathF.Abs(s - to));

    private static Colour Folds(Colour cloth, float s, float t) => Shade(cloth, 0.93f + (0.05f * Grain(s, t, 3f)));

    private static bool VNeck(float s, float t)
    {
        float edge = (t - 0.74f) * 0.22f;
        return t > 0.74f && MathF.Abs(Distance(s, ShirtFront) - edge) < 0.012f;
    }

    // The crest sits on the left of the chest.
    private static bool Crest(float s, float t)
    {
        float ds = (s - (ShirtFront + 0.075f)) / 0.022f;
        float dt = (t - 0.66f) / 0.05f;
        return (ds * ds) + (dt * dt) < 1f;
    }

    private static bool SidePanel(float s) => Distance(s, ShirtRight) < 0.05f || Distance(s, ShirtLeft) < 0.05f;

    private static bool Sash(float s, float t) => MathF.Abs(Distance(s, ShirtFront) - (t - 0.35f) * 0.4f) < 0.03f && t > 0.2f;

    // Legs sweep from the player's right side, so their outer seams lie at the start and the half-way mark.
    private static bool LegStripe(float s) => Distance(s, 0f) < 0.025f || Distance(s, 0.5f) < 0.025f;

    private static bool HelmetBadge(float s, float t) => Distance(s, 0.25f) < 0.035f && Within(t, 0.45f, 0.6f);

    private static bool CapBadge(float s, float t) => Distance(s, 0.25f) < 0.05f && Within(t, 0.15f, 0.42f);

    // Pads, gloves, shoes, grille, glasses and the arm guard are the same in every kit; only their trim differs.
    private static void PaintProtection(TexturePainter p, Colour trim)
    {
        p.Paint(CricketerAtlas.Pad, Pad);
        p.Paint(CricketerAtlas.Glove, (s, t) => t > 0.75f ? trim : t < 0.35f ? Shade(trim, 0.95f) : Rolls(Padding, t, 9f));
        p.Paint(CricketerAtlas.KeeperGlove, (s, t) => t > 0.72f ? trim : Shade(Tan, 0.92f + (0.06f * Grain(s, t, 2f))));
        p.Paint(CricketerAtlas.Shoe, (s, _) => Distance(s, 0.25f) < 0.09f ? Sole : Shade(Padding, 0.97f));
        p.Paint(CricketerAtlas.Grille, (s, t) => (t * 5f % 1f) < 0.35f || (s * 9f % 1f) < 0.25f ? Shade(Metal, 2.6f) : Metal);
        p.Paint(CricketerAtlas.Glasses, (s, t) => Within(t, 0.55f, 0.75f) && Within(s, 0.3f, 0.42f) ? new Colour(0.5f, 0.52f, 0.6f, 0f) : Lens);
        p.Paint(CricketerAtlas.ArmPad, (s, t) => Within(t, 0.2f, 0.3f) || Within(t, 0.7f, 0.8f) ? Strap : Rolls(Padding, s, 6f));
    }

    // Pads: upright rolls down the front, straps round the back, the knee roll marked off at the top.
    private static Colour Pad(float s, float t)
    {
        bool back = Distance(s, 0.25f) < 0.2f;
        if (back && (Within(t, 0.28f, 0.36f) || Within(t, 0.55f, 0.63f) || Within(t, 0.8f, 0.88f)))
        {
            return Strap;
        }

        if (Within(t, 0.2f, 0.23f))
        {
            return Shade(Padding, 0.82f);
        }

        return back ? Shade(Padding, 0.9f) : Rolls(Padding, s, 14f);
    }

    private static Colour Rolls(Colour padding, float place, float count) => Shade(padding, 0.88f + (0.12f * MathF.Abs(MathF.Sin(place * count * MathF.PI))));
}
