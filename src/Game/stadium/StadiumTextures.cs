/*
 * Ties each resource path to the picture painted for it. RegisterAll paints them all and hands
 * them to the texture library, from which StadiumDressing later loads them by the same constants
 * when it makes materials. Registration therefore has to come before any stadium is dressed.
 */
using Engine.Resources;
using WC = WorldConstants;

namespace Game;

/// <summary>The stadium's textures, painted at start-up and registered under these resource paths.</summary>
public static class StadiumTextures
{
    public const string Crowd = "textures/stadium/crowd";
    public const string Outfield = "textures/stadium/outfield";
    public const string OutfieldT20 = "textures/stadium/outfield-t20";
    public const string Square = "textures/stadium/square";
    public const string Pitch = "textures/stadium/pitch";
    public const string Facade = "textures/stadium/facade";
    public const string Screen = "textures/stadium/screen";
    public const string Lamps = "textures/stadium/lamps";
    public const string Glow = "textures/stadium/glow";
    /// <summary>
    /// Completed by an advert's index, so the first board is "textures/stadium/board-0".
    /// </summary>
    public const string BoardPrefix = "textures/stadium/board-";

    /// <summary>Metres from end to end of the pitch strip as painted, a metre past each popping crease's reach.</summary>
    public const float PitchLength = WC.kSlipLength + 2f;

    /// <summary>
    /// Follows the advert table, so a new entry there gets its board registered with no change
    /// here.
    /// </summary>
    public static int BoardCount => StructureTextures.Adverts.Length;

    public static void RegisterAll(TextureLibrary library)
    {
        library.Register(Crowd, CrowdSheet.Paint());
        library.Register(Outfield, GroundTextures.Outfield());
        library.Register(OutfieldT20, GroundTextures.OutfieldT20());
        library.Register(Square, GroundTextures.Square());
        // Painted to the strip's real measurements, so geometry laid with this texture should use
        // the same width and PitchLength or the markings will stretch.
        library.Register(Pitch, GroundTextures.Pitch(WC.kSlipWidth, PitchLength));
        library.Register(Facade, StructureTextures.Facade());
        library.Register(Screen, StructureTextures.Screen());
        library.Register(Lamps, StructureTextures.Lamps());
        library.Register(Glow, StructureTextures.Glow());
        // With four adverts this registers board-0 to board-3, each suffix being the index into
        // Adverts.
        for (int i = 0; i < BoardCount; i++)
        {
            library.Register(BoardPrefix + i, StructureTextures.Board(i));
        }
    }
}
