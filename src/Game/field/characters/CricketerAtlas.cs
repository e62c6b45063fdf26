/// <summary>
/// Where each part's surface lies in the cricketer textures. The kit textures (whites, T20, ODI) share one layout, the
/// skin textures (one per skin group) another, the bat texture a third; the part meshes map into these regions and
/// the painters fill them. The kit's overlay zone lies on the upper back of the shirt.
/// </summary>
public static class CricketerAtlas
{
    public static readonly AtlasRegion ShirtLower = new(0f, 0.25f, 0.5f, 0.45f);
    public static readonly AtlasRegion ShirtUpper = new(0f, 0.45f, 0.5f, 0.75f);
    public static readonly AtlasRegion Sleeve = new(0.5f, 0.5f, 0.75f, 0.75f);
    public static readonly AtlasRegion ArmPad = new(0.75f, 0.5f, 1f, 0.75f);
    public static readonly AtlasRegion Pad = new(0.5f, 0.25f, 0.75f, 0.5f);
    public static readonly AtlasRegion Glove = new(0.75f, 0.25f, 1f, 0.5f);
    public static readonly AtlasRegion TrouserLeg = new(0f, 0f, 0.25f, 0.25f);
    public static readonly AtlasRegion TrouserHips = new(0.25f, 0f, 0.5f, 0.25f);
    public static readonly AtlasRegion Shoe = new(0.5f, 0f, 0.75f, 0.25f);
    public static readonly AtlasRegion KeeperGlove = new(0.75f, 0f, 1f, 0.25f);
    public static readonly AtlasRegion Collar = new(0f, 0.75f, 0.125f, 0.875f);
    public static readonly AtlasRegion Grille = new(0.125f, 0.75f, 0.25f, 0.875f);
    public static readonly AtlasRegion Glasses = new(0f, 0.875f, 0.125f, 1f);
    public static readonly AtlasRegion Peak = new(0.125f, 0.875f, 0.25f, 1f);
    public static readonly AtlasRegion Helmet = new(0.25f, 0.75f, 0.5f, 1f);
    public static readonly AtlasRegion Cap = new(0.5f, 0.75f, 0.75f, 1f);
    public static readonly AtlasRegion Hat = new(0.75f, 0.75f, 1f, 1f);

    /// <summary>The shirt's sweep starts here so that the middle of the back falls inside the overlay zone.</summary>
    public const float ShirtArcStart = 223.2f;

    /// <summary>Skin: one head per facial-hair style, across the top half.</summary>
    public static AtlasRegion Head(int style) => new(style * 0.25f, 0.5f, (style + 1) * 0.25f, 1f);

    public const int HeadStyles = 4;

    public static readonly AtlasRegion Arms = new(0f, 0f, 0.5f, 0.5f);
    public static readonly AtlasRegion Hands = new(0.5f, 0f, 0.75f, 0.5f);

    /// <summary>A texel of plain skin for the small pieces (neck, ears, nose).</summary>
    public static readonly AtlasRegion PlainSkin = AtlasRegion.Texel(0.875f, 0.25f);

    /// <summary>Bat: the grip round the handle, then the blade's four faces.</summary>
    public static readonly AtlasRegion BatHandle = new(0f, 0f, 0.25f, 1f);
    public static readonly AtlasRegion BatBlade = new(0.25f, 0f, 1f, 1f);
}
