/*
 * Holds a table from part name to the pieces of that part, filled once when the type is first
 * used, so a lookup only returns a stored array. Each private builder describes its shapes as
 * rings along an axis from a rest-pose origin, tied to one rig bone; CricketerMeshBuilder.Add
 * later turns such a piece into vertices and triangles. Paired parts go through Sides, which runs
 * the same builder for the right and then the left. Heights are absolute in the rest pose, so
 * neighbouring parts fit only while their origins and ring distances agree. IsSkin and IsBat sort
 * the same names by material.
 */
using System.Numerics;
using Engine.Rig;

/// <summary>
/// Every optional part of the cricketer template as lathed pieces on the rig's rest pose (metres, +x the player's
/// right, +z his front): kit, skin and the bat. Limbs are rigid on their bones, so each segment overlaps the next at
/// the joint and bends there without a gap.
/// </summary>
public static class CricketerParts
{
    /// <summary>
    /// Keys both Pieces and SkinParts; left out of the second, this head would count as kit.
    /// </summary>
    public const string kHead01FullHead = "HEAD_01_FULL_HEAD";

    /// <summary>The head's outline from under the chin to the crown, on the head bone; the skin painter places the face by it.</summary>
    public static readonly CricketerRing[] HeadRings =
    [
        new(0f, 0f, 0f, 0f, 0.025f),
        new(0.012f, 0.045f, 0.06f, 0f, 0.02f),
        new(0.04f, 0.07f, 0.085f, 0f, 0.012f),
        new(0.09f, 0.085f, 0.098f, 0f, 0.006f),
        new(0.15f, 0.092f, 0.103f),
        new(0.2f, 0.09f, 0.104f, 0f, -0.005f),
        new(0.245f, 0.075f, 0.09f, 0f, -0.01f),
        new(0.275f, 0.045f, 0.056f, 0f, -0.012f),
        new(0.29f, 0f, 0f, 0f, -0.012f),
    ];

    /// <summary>Where the head's outline starts: under the chin, on the head bone's height less a little.</summary>
    public static readonly Vector3 HeadOrigin = new(0f, 1.57f, 0f);

    /// <summary>The head's sweep starts at the back, so the face lies in the middle of its region.</summary>
    public const float HeadArcStart = -90f;

    /// <summary>Where the batsman's grip holds the handle, on his right hand at rest.</summary>
    public static readonly Vector3 GripPoint = new(0.2f, 0.9f, 0.02f);

    /// <summary>The bat hangs from the grip turned back by this much at rest, so that in the stance it stands by the feet.</summary>
    public const float BatRestTilt = 60f;

    /// <summary>
    /// Static initialisers run in textual order, and this one calls Head and Bat, which read
    /// HeadRings, HeadOrigin and GripPoint. Those fields have to stay above it: moved below,
    /// HeadRings would still be null and the two vectors zero while the pieces are built.
    /// </summary>
    private static readonly Dictionary<string, CricketerPiece[]> Pieces = new(StringComparer.Ordinal)
    {
        [SkinnerCricketPlayers.kShirt] = Shirt(),
        [SkinnerCricketPlayers.kTrousers] = Trousers(),
        [SkinnerCricketPlayers.kShoes] = Sides(Shoe),
        [SkinnerCricketPlayers.kShinPads] = Sides(ShinPad),
        [SkinnerCricketPlayers.kGloves] = Sides(BattingGlove),
        [SkinnerCricketPlayers.kGlovesWicket] = Sides(KeeperGlove),
        [SkinnerCricketPlayers.kHelmet] = Helmet(),
        [SkinnerCricketPlayers.kCap] = Cap(),
        [SkinnerCricketPlayers.kCapGlasses] = [.. Cap(), Glasses()],
        [SkinnerCricketPlayers.kGlasses] = [Glasses()],
        [SkinnerCricketPlayers.kHat] = Hat(),
        [SkinnerCricketPlayers.kArmPad] = [ArmPad()],
        [SkinnerCricketPlayers.kArms] = Sides(Arm),
        [SkinnerCricketPlayers.kHands] = Sides(Hand),
        [SkinnerCricketPlayers.kHead01HeadEurope] = Head(style: 2, fullHair: false),
        [SkinnerCricketPlayers.kHead02HeadAustralia] = Head(style: 0, fullHair: false),
        [SkinnerCricketPlayers.kHead03HeadIndia] = Head(style: 1, fullHair: false),
        [SkinnerCricketPlayers.kHead04HeadWestIndies] = Head(style: 1, fullHair: false),
        [SkinnerCricketPlayers.kHead06HeadPakistan] = Head(style: 1, fullHair: false),
        [kHead01FullHead] = Head(style: 3, fullHair: true),
        [SkinnerCricketPlayers.kBatIgnore] = Bat(),
    };

    /// <summary>
    /// Nothing checks this set against Pieces: a new skin part missing here is silently reported as
    /// not skin.
    /// </summary>
    private static readonly HashSet<string> SkinParts = new(StringComparer.Ordinal)
    {
        SkinnerCricketPlayers.kArms,
        SkinnerCricketPlayers.kHands,
        SkinnerCricketPlayers.kHead01HeadEurope,
        SkinnerCricketPlayers.kHead02HeadAustralia,
        SkinnerCricketPlayers.kHead03HeadIndia,
        SkinnerCricketPlayers.kHead04HeadWestIndies,
        SkinnerCricketPlayers.kHead06HeadPakistan,
        kHead01FullHead,
    };

    /// <summary>Every part name the template carries.</summary>
    public static IReadOnlyCollection<string> Names => Pieces.Keys;

    /// <summary>
    /// Names match by exact case, and an unknown one throws. The array returned is the table's own,
    /// shared by all callers, so it must be treated as read-only.
    /// </summary>
    public static IReadOnlyList<CricketerPiece> PiecesOf(string part) =>
        Pieces.TryGetValue(part, out CricketerPiece[]? pieces) ? pieces : throw new ArgumentException($"The template has no part '{part}'.", nameof(part));

    /// <summary>Skin parts take the skin material; the bat its own; everything else is kit.</summary>
    public static bool IsSkin(string part) => SkinParts.Contains(part);

    /// <summary>
    /// IsSkin is false for the bat as well as for kit, so telling those two apart needs this test.
    /// </summary>
    public static bool IsBat(string part) => part == SkinnerCricketPlayers.kBatIgnore;

    /// <summary>
    /// Ring distances count upwards from the origin. Angle 0 points to the player's right and 90
    /// degrees to his front, which is why front-only pieces centre their arcs on 90.
    /// </summary>
    private static CricketerPiece Up(string bone, Vector3 origin, AtlasRegion region, params CricketerRing[] rings) =>
        new(bone, origin, Vector3.UnitY, Vector3.UnitX, rings, region);

    /// <summary>
    /// Ring distances count downwards: a ring at 0.25 from an origin 1.545 high lies at 1.295.
    /// Texture v still climbs from the first ring, so the upper end of a limb takes the low-v edge
    /// of its region.
    /// </summary>
    private static CricketerPiece Down(string bone, Vector3 origin, AtlasRegion region, params CricketerRing[] rings) =>
        new(bone, origin, -Vector3.UnitY, Vector3.UnitX, rings, region);

    // The left-hand piece mirrors the right-hand one across the body's middle.
    private static CricketerPiece[] Sides(Func<bool, CricketerPiece[]> piecesOf) => [.. piecesOf(false), .. piecesOf(true)];

    /// <summary>
    /// Multiplies sideways origins and sideways ring shifts. The sweep is not mirrored, so the
    /// texture runs the same way round on both limbs.
    /// </summary>
    private static float Side(bool left) => left ? -1f : 1f;

    /// <summary>
    /// Has to be given the same flag as Side. The mesh builder checks only that a bone exists, so a
    /// mismatch would raise no error and the piece would follow the opposite limb.
    /// </summary>
    private static string Bone(bool left, string leftBone, string rightBone) => left ? leftBone : rightBone;

    /// <summary>
    /// The two trunk pieces ride on different spine bones: the lower reaches 0.9 + 0.42 = 1.32 and
    /// the upper starts at 1.24, leaving 8 cm of overlap for the bend.
    /// </summary>
    private static CricketerPiece[] Shirt()
    {
        // With the sweep starting at 223.2 degrees, the middle of the back (270) falls at 46.8 /
        // 360 = 0.13 of the way across the region. The upper piece must use the same start, or the
        // two halves' textures would be turned against each other.
        CricketerPiece lower = Up(
            HumanoidRig.Spine,
            new Vector3(0f, 0.9f, 0f),
            CricketerAtlas.ShirtLower,
            new(0f, 0.145f, 0.105f),
            new(0.1f, 0.14f, 0.1f),
            new(0.22f, 0.145f, 0.104f, 0f, 0.004f),
            new(0.42f, 0.152f, 0.108f, 0f, 0.006f)) with { ArcStart = CricketerAtlas.ShirtArcStart, Segments = 16 };
        CricketerPiece upper = Up(
            HumanoidRig.Spine1,
            new Vector3(0f, 1.24f, 0f),
            CricketerAtlas.ShirtUpper,
            new(0f, 0.15f, 0.107f, 0f, 0.006f),
            new(0.12f, 0.157f, 0.115f, 0f, 0.01f),
            new(0.22f, 0.172f, 0.108f, 0f, 0.004f),
            new(0.26f, 0.17f, 0.096f),
            new(0.29f, 0.13f, 0.08f),
            new(0.315f, 0.08f, 0.065f),
            new(0.33f, 0.062f, 0.056f)) with { ArcStart = CricketerAtlas.ShirtArcStart, Segments = 16 };
        // Dropped at level 2, since Add skips a piece whose CoarsestLevel is below the requested
        // level; at level 1 its 12 segments become 7.
        CricketerPiece collar = Up(
            HumanoidRig.Spine1,
            new Vector3(0f, 1.545f, -0.004f),
            CricketerAtlas.Collar,
            new(0f, 0.074f, 0.066f),
            new(0.028f, 0.064f, 0.06f),
            new(0.04f, 0.058f, 0.054f)) with { Segments = 12, CoarsestLevel = 1 };
        // Sleeves belong to the shirt part but hang on the upper-arm bones, so they swing with the
        // arms and not with the chest.
        return [lower, upper, collar, .. Sides(Sleeve)];
    }

    /// <summary>
    /// The zero-radius first ring closes the shoulder end. The open cuff ends at 1.295, below the
    /// bare arm's start at 1.34, which hides the arm's open top.
    /// </summary>
    private static CricketerPiece[] Sleeve(bool left) =>
    [
        Down(
            Bone(left, HumanoidRig.LeftUpperArm, HumanoidRig.RightUpperArm),
            new Vector3(Side(left) * 0.2f, 1.545f, 0f),
            CricketerAtlas.Sleeve,
            new(0f, 0f, 0f),
            new(0.02f, 0.044f, 0.044f),
            new(0.05f, 0.06f, 0.058f),
            new(0.1f, 0.062f, 0.06f),
            new(0.18f, 0.058f, 0.056f),
            new(0.25f, 0.055f, 0.053f)) with { Segments = 10 },
    ];

    private static CricketerPiece[] Trousers()
    {
        // Spans 0.9 to 1.03, so the thighs, starting at 0.97, begin inside it and can swing
        // without opening a gap.
        CricketerPiece hips = Up(
            HumanoidRig.Pelvis,
            new Vector3(0f, 0.9f, 0f),
            CricketerAtlas.TrouserHips,
            new(0f, 0.158f, 0.104f),
            new(0.07f, 0.162f, 0.108f),
            new(0.13f, 0.15f, 0.106f)) with { Segments = 14 };
        return [hips, .. Sides(Leg)];
    }

    /// <summary>
    /// The thigh ends at 0.46 and the calf starts at 0.53, a 7 cm overlap at the knee. The sideways
    /// shift carries the thigh's centre from 0.092 at the hip to 0.1, where the calf stands; it
    /// needs Side, or the left leg would lean the wrong way.
    /// </summary>
    private static CricketerPiece[] Leg(bool left) =>
    [
        Down(
            Bone(left, HumanoidRig.LeftThigh, HumanoidRig.RightThigh),
            new Vector3(Side(left) * 0.092f, 0.97f, 0f),
            CricketerAtlas.TrouserLeg.Part(0f, 0.5f, 1f, 1f),
            new(0f, 0.092f, 0.096f),
            new(0.07f, 0.09f, 0.094f, Side(left) * 0.004f),
            new(0.2f, 0.08f, 0.085f, Side(left) * 0.008f),
            new(0.4f, 0.066f, 0.07f, Side(left) * 0.008f),
            new(0.51f, 0.06f, 0.062f, Side(left) * 0.008f)) with { Segments = 10 },
        Down(
            Bone(left, HumanoidRig.LeftCalf, HumanoidRig.RightCalf),
            new Vector3(Side(left) * 0.1f, 0.53f, 0f),
            CricketerAtlas.TrouserLeg.Part(0f, 0f, 1f, 0.5f),
            new(0f, 0.062f, 0.064f),
            new(0.13f, 0.058f, 0.064f, 0f, 0.008f),
            new(0.3f, 0.049f, 0.052f),
            new(0.46f, 0.043f, 0.046f)) with { Segments = 10 },
    ];

    /// <summary>
    /// Lathed from heel to toe along +z, from -0.075 to 0.2, so ring distance is length here and
    /// not height. Zero-radius rings close both ends.
    /// </summary>
    private static CricketerPiece[] Shoe(bool left) =>
    [
        new CricketerPiece(
            Bone(left, HumanoidRig.LeftFoot, HumanoidRig.RightFoot),
            new Vector3(Side(left) * 0.1f, 0.048f, -0.075f),
            Vector3.UnitZ,
            Vector3.UnitX,
            [new(0f, 0f, 0f), new(0.02f, 0.042f, 0.04f), new(0.08f, 0.05f, 0.05f), new(0.17f, 0.052f, 0.042f, 0f, 0.006f), new(0.24f, 0.044f, 0.03f, 0f, 0.012f), new(0.275f, 0f, 0f, 0f, 0.02f)],
            CricketerAtlas.Shoe) { Segments = 10 },
    ];

    /// <summary>
    /// Rigid on the calf although it starts at 0.6, 7 cm above the calf's trouser piece, so the
    /// part over the knee turns with the shin.
    /// </summary>
    private static CricketerPiece[] ShinPad(bool left) =>
    [
        Down(
            Bone(left, HumanoidRig.LeftCalf, HumanoidRig.RightCalf),
            new Vector3(Side(left) * 0.1f, 0.6f, 0f),
            CricketerAtlas.Pad,
            new(0f, 0f, 0f, 0f, -0.02f),
            new(0.015f, 0.052f, 0.048f, 0f, -0.02f),
            new(0.06f, 0.08f, 0.078f, 0f, -0.02f),
            new(0.13f, 0.076f, 0.074f, 0f, -0.018f),
            new(0.2f, 0.074f, 0.072f, 0f, -0.016f),
            new(0.36f, 0.07f, 0.068f, 0f, -0.016f),
            new(0.5f, 0.064f, 0.066f, 0f, -0.024f),
            new(0.53f, 0.05f, 0.05f, 0f, -0.03f)) with { Segments = 12 },
    ];

    /// <summary>
    /// Runs from 1.0 down to 0.8 and is wider than the bare hand at each height they share, so the
    /// hand stays hidden if both are merged. The grip height of 0.9 lies inside this span.
    /// </summary>
    private static CricketerPiece[] BattingGlove(bool left) =>
    [
        Down(
            Bone(left, HumanoidRig.LeftHand, HumanoidRig.RightHand),
            new Vector3(Side(left) * 0.2f, 1.0f, 0f),
            CricketerAtlas.Glove,
            new(0f, 0.044f, 0.05f),
            new(0.06f, 0.048f, 0.056f),
            new(0.075f, 0.04f, 0.05f),
            new(0.12f, 0.042f, 0.057f),
            new(0.17f, 0.036f, 0.05f),
            new(0.2f, 0f, 0f)) with { Segments = 10 },
    ];

    /// <summary>
    /// Starts at the batting glove's height but reaches 6 cm lower, to 0.74.
    /// </summary>
    private static CricketerPiece[] KeeperGlove(bool left) =>
    [
        Down(
            Bone(left, HumanoidRig.LeftHand, HumanoidRig.RightHand),
            new Vector3(Side(left) * 0.2f, 1.0f, 0f),
            CricketerAtlas.KeeperGlove,
            new(0f, 0.048f, 0.054f),
            new(0.08f, 0.054f, 0.062f),
            new(0.1f, 0.06f, 0.078f),
            new(0.17f, 0.066f, 0.085f),
            new(0.23f, 0.052f, 0.068f),
            new(0.26f, 0f, 0f)) with { Segments = 10 },
    ];

    private static CricketerPiece[] Helmet()
    {
        // Shared by all the helmet's pieces, so moving it shifts the helmet as a whole.
        Vector3 origin = new(0f, 1.63f, 0.005f);
        // Tops out at 1.63 + 0.262 = 1.892, about 3 cm above the crown of the head at 1.86. It
        // takes the upper 60% of the helmet region and the guard the rest.
        CricketerPiece dome = Up(
            HumanoidRig.Head,
            origin,
            CricketerAtlas.Helmet.Part(0f, 0.4f, 1f, 1f),
            new(0.115f, 0.122f, 0.132f),
            new(0.16f, 0.117f, 0.127f),
            new(0.21f, 0.1f, 0.11f, 0f, -0.004f),
            new(0.245f, 0.066f, 0.072f, 0f, -0.008f),
            new(0.262f, 0f, 0f, 0f, -0.01f)) with { Segments = 16 };

        // Sides and back come down over the ears; the face stays open behind the grille.
        CricketerPiece guard = Up(
            HumanoidRig.Head,
            origin,
            CricketerAtlas.Helmet.Part(0f, 0f, 1f, 0.4f),
            new(0.01f, 0.112f, 0.118f),
            new(0.06f, 0.121f, 0.13f),
            new(0.12f, 0.122f, 0.132f)) with { ArcStart = 135f, ArcSweep = 270f, Segments = 14 };
        // The closed outline joins the last ring back to the first, giving the peak an upper and a
        // lower face with a 1 cm thick rim. Its arc, 20 to 160 degrees, is centred on the front.
        CricketerPiece peak = Up(
            HumanoidRig.Head,
            origin + new Vector3(0f, 0.115f, 0f),
            CricketerAtlas.Peak,
            new(0f, 0.118f, 0.128f),
            new(-0.022f, 0.135f, 0.2f),
            new(-0.012f, 0.135f, 0.2f),
            new(0.01f, 0.118f, 0.128f)) with { ArcStart = 20f, ArcSweep = 140f, Segments = 10, ClosedOutline = true };
        // Covers 25 to 155 degrees, while the guard leaves 45 to 135 open, so the two overlap by
        // 20 degrees on each side.
        CricketerPiece grille = Up(
            HumanoidRig.Head,
            origin,
            CricketerAtlas.Grille,
            new(-0.035f, 0.07f, 0.125f),
            new(0.02f, 0.1f, 0.142f),
            new(0.07f, 0.115f, 0.142f),
            new(0.11f, 0.12f, 0.136f)) with { ArcStart = 25f, ArcSweep = 130f, Segments = 10 };
        return [dome, guard, peak, grille];
    }

    private static CricketerPiece[] Cap()
    {
        // The dome rises to 1.87, just over the full-hair crown at 1.57 + 0.29 + 0.006 = 1.866.
        // Lowering this origin by more than 4 mm would let that hair through.
        Vector3 origin = new(0f, 1.745f, -0.002f);
        CricketerPiece dome = Up(
            HumanoidRig.Head,
            origin,
            CricketerAtlas.Cap,
            new(0f, 0.1f, 0.11f),
            new(0.04f, 0.102f, 0.112f),
            new(0.08f, 0.091f, 0.1f, 0f, -0.004f),
            new(0.11f, 0.06f, 0.066f, 0f, -0.006f),
            new(0.125f, 0f, 0f, 0f, -0.008f)) with { Segments = 14 };
        CricketerPiece peak = Up(
            HumanoidRig.Head,
            origin + new Vector3(0f, 0.01f, 0f),
            CricketerAtlas.Peak,
            new(0f, 0.098f, 0.108f),
            new(-0.024f, 0.125f, 0.2f),
            new(-0.016f, 0.125f, 0.2f),
            new(0.008f, 0.098f, 0.108f)) with { ArcStart = 25f, ArcSweep = 130f, Segments = 10, ClosedOutline = true };
        return [dome, peak];
    }

    /// <summary>
    /// An open band on the front 110 degrees, about 5 mm clear of the head. Its top, 1.738, stays
    /// under the cap dome's lower edge at 1.745, so the two can be worn together.
    /// </summary>
    private static CricketerPiece Glasses() =>
        Up(
            HumanoidRig.Head,
            new Vector3(0f, 1.708f, 0f),
            CricketerAtlas.Glasses,
            new(0f, 0.097f, 0.108f),
            new(0.03f, 0.096f, 0.108f)) with { ArcStart = 35f, ArcSweep = 110f, Segments = 8 };

    private static CricketerPiece[] Hat()
    {
        Vector3 origin = new(0f, 1.74f, -0.002f);
        CricketerPiece dome = Up(
            HumanoidRig.Head,
            origin,
            CricketerAtlas.Hat.Part(0f, 0.4f, 1f, 1f),
            new(0f, 0.106f, 0.116f),
            new(0.06f, 0.104f, 0.112f),
            new(0.1f, 0.09f, 0.096f),
            new(0.125f, 0.05f, 0.055f),
            new(0.135f, 0f, 0f)) with { Segments = 16 };
        // Goes all the way round, unlike the peaks, and droops from 1.75 at the dome to 1.715 at
        // the rim.
        CricketerPiece brim = Up(
            HumanoidRig.Head,
            origin + new Vector3(0f, 0.01f, 0f),
            CricketerAtlas.Hat.Part(0f, 0f, 1f, 0.4f),
            new(0f, 0.104f, 0.114f),
            new(-0.035f, 0.19f, 0.2f),
            new(-0.028f, 0.19f, 0.2f),
            new(0.008f, 0.104f, 0.114f)) with { Segments = 16, ClosedOutline = true };
        return [dome, brim];
    }

    /// <summary>
    /// Made for the left arm only, so the x of -0.2 is written out and Sides is not used. Its rings
    /// are wider than the forearm beneath, which would otherwise show through.
    /// </summary>
    private static CricketerPiece ArmPad() =>
        Down(
            HumanoidRig.LeftForearm,
            new Vector3(-0.2f, 1.19f, 0f),
            CricketerAtlas.ArmPad,
            new(0f, 0.048f, 0.048f),
            new(0.02f, 0.056f, 0.056f),
            new(0.13f, 0.052f, 0.052f),
            new(0.15f, 0.045f, 0.045f)) with { Segments = 10 };

    /// <summary>
    /// The upper arm ends at 1.21 and the forearm starts at 1.25, overlapping by 4 cm at the elbow.
    /// </summary>
    private static CricketerPiece[] Arm(bool left) =>
    [
        Down(
            Bone(left, HumanoidRig.LeftUpperArm, HumanoidRig.RightUpperArm),
            new Vector3(Side(left) * 0.2f, 1.34f, 0f),
            CricketerAtlas.Arms.Part(0f, 0.65f, 1f, 1f),
            new(0f, 0.05f, 0.05f),
            new(0.1f, 0.045f, 0.045f),
            new(0.13f, 0.043f, 0.043f)) with { Segments = 8 },
        Down(
            Bone(left, HumanoidRig.LeftForearm, HumanoidRig.RightForearm),
            new Vector3(Side(left) * 0.2f, 1.25f, 0f),
            CricketerAtlas.Arms.Part(0f, 0f, 1f, 0.65f),
            new(0f, 0.044f, 0.044f),
            new(0.05f, 0.046f, 0.045f),
            new(0.17f, 0.036f, 0.033f),
            new(0.28f, 0.029f, 0.027f)) with { Segments = 8 },
    ];

    /// <summary>
    /// Starts 2 cm above the forearm's end at 0.97 to cover the wrist; the zero-radius last ring
    /// closes the fingertips.
    /// </summary>
    private static CricketerPiece[] Hand(bool left) =>
    [
        Down(
            Bone(left, HumanoidRig.LeftHand, HumanoidRig.RightHand),
            new Vector3(Side(left) * 0.2f, 0.99f, 0f),
            CricketerAtlas.Hands,
            new(0f, 0.028f, 0.028f),
            new(0.04f, 0.026f, 0.045f),
            new(0.1f, 0.023f, 0.044f),
            new(0.15f, 0.018f, 0.034f),
            new(0.175f, 0f, 0f)) with { Segments = 8 },
    ];

    /// <summary>
    /// The style picks a quarter of the skin texture's top half and must be 0 to 3; it is not
    /// checked, and 4 would map past the texture's edge. Names given the same style and hair get
    /// identical shapes.
    /// </summary>
    private static CricketerPiece[] Head(int style, bool fullHair)
    {
        // Hair swells only the rings from index 5, which starts at 0.2 above the origin, so the
        // face below keeps its shape. The copies matter: the other heads use the HeadRings array
        // itself.
        CricketerRing[] rings = fullHair
            ? HeadRings.Select((r, i) => i >= 5 ? r with { Across = r.Across + 0.008f, Deep = r.Deep + 0.01f, Along = r.Along + 0.006f } : r).ToArray()
            : HeadRings;
        // Starting at -90 puts the front, 90 degrees, exactly halfway along the sweep.
        CricketerPiece head = Up(HumanoidRig.Head, HeadOrigin, CricketerAtlas.Head(style), rings) with { ArcStart = HeadArcStart, Segments = 16 };
        // Reaches 1.61, 4 cm into the head, so the head can tilt on its own bone without showing a
        // gap.
        CricketerPiece neck = Up(
            HumanoidRig.Neck,
            new Vector3(0f, 1.48f, -0.008f),
            CricketerAtlas.PlainSkin,
            new(0f, 0.056f, 0.056f),
            new(0.13f, 0.05f, 0.05f)) with { Segments = 8 };
        // Lathed forwards out of the face, its base at z 0.09 sunk just inside the head's surface.
        CricketerPiece nose = new CricketerPiece(
            HumanoidRig.Head,
            new Vector3(0f, 1.695f, 0.09f),
            Vector3.UnitZ,
            Vector3.UnitX,
            [new(0f, 0.012f, 0.02f), new(0.018f, 0.011f, 0.014f, 0f, 0.004f), new(0.026f, 0f, 0f, 0f, 0.008f)],
            CricketerAtlas.PlainSkin) { Segments = 5, CoarsestLevel = 1 };
        return [head, neck, nose, .. Sides(left => [Ear(left)])];
    }

    /// <summary>
    /// The axis itself flips with the side, so each ear grows outwards from just inside the head.
    /// The flip does not turn the surface inside out, because the mesh builder winds each triangle
    /// by its normals.
    /// </summary>
    private static CricketerPiece Ear(bool left) =>
        new(
            HumanoidRig.Head,
            new Vector3(Side(left) * 0.086f, 1.715f, -0.01f),
            new Vector3(Side(left), 0f, 0f),
            Vector3.UnitZ,
            [new(0f, 0.018f, 0.028f), new(0.012f, 0.016f, 0.026f), new(0.018f, 0f, 0f)],
            CricketerAtlas.PlainSkin) { Segments = 6, CoarsestLevel = 1 };

    // The bat in the right hand: the handle through the grip, the blade below it, face forward, turned back about the grip.
    private static CricketerPiece[] Bat()
    {
        Quaternion tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, BatRestTilt * Engine.Maths.Rotation.DegreesToRadians);
        // At 60 degrees this is about (0, -0.5, -0.87): down and behind the player.
        Vector3 down = Vector3.Transform(-Vector3.UnitY, tilt);
        // Stepping back up the tilted axis keeps the grip point on the handle, 10 cm from its top,
        // whatever the tilt.
        Vector3 top = GripPoint - (down * 0.1f);
        // Ends at 0.31 while the blade starts at 0.29, so the join is buried.
        CricketerPiece handle = new CricketerPiece(
            HumanoidRig.RightHand,
            top,
            down,
            Vector3.UnitX,
            [new(0f, 0f, 0f), new(0.006f, 0.017f, 0.017f), new(0.29f, 0.016f, 0.016f), new(0.31f, 0.012f, 0.012f)],
            CricketerAtlas.BatHandle) { Segments = 8 };
        const float halfWidth = 0.054f;
        const float halfThickness = 0.024f;
        // The blade's corners lie at 45 degrees, where the cosine is 1/√2. A radius of 0.054 × √2,
        // about 0.076, therefore gives the wanted half width of 0.054; the thickness works the
        // same way.
        float across = halfWidth * MathF.Sqrt(2f);
        float deep = halfThickness * MathF.Sqrt(2f);
        // Each end has two rings at the same distance, one of zero radius, which makes a flat cap.
        // The segment count is fixed because scaling 4 by 0.6 or 0.4 would give the minimum of 3
        // and a triangular blade.
        CricketerPiece blade = new CricketerPiece(
            HumanoidRig.RightHand,
            top,
            down,
            Vector3.UnitX,
            [new(0.29f, 0f, 0f), new(0.29f, across, deep), new(0.86f, across, deep, 0f, 0.004f), new(0.86f, 0f, 0f, 0f, 0.004f)],
            CricketerAtlas.BatBlade) { ArcStart = 45f, Segments = 4, FixedSegments = true };
        return [handle, blade];
    }
}
