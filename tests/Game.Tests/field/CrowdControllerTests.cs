/*
 * Checks the animated crowd from two sides: how the controller moves a crowd texture, and what the
 * sheet it moves over contains. The first test builds faces in an engine run, sets a mood, steps
 * frames of a fixed length and reads the texture offsets, where the mood picks the column and time
 * picks the row. The second draws the sheet and compares its cells as strings of pixels.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;
using Game.Tests.Match;
using CrowdState = CrowdController.CrowdState;

namespace Game.Tests.Field;

public sealed class CrowdControllerTests
{
    // An eighth of a second a frame: three sheet rows a frame at 24 a second, exactly.
    private const double FrameTime = 0.125;

    /// <summary>
    /// The row is three per frame, wrapped at 32: 11 frames give 33, which is row 1, and 32 frames
    /// give 96, three whole rounds, which is row 0. Each column is an eighth of the sheet, so 0.375
    /// is the fourth.
    /// </summary>
    [Theory]
    [InlineData(1, CrowdState.kNormal, 0f, 3)]
    [InlineData(10, CrowdState.kNotFourSix, 0.125f, 30)]
    [InlineData(11, CrowdState.kFour, 0.25f, 1)]
    [InlineData(32, CrowdState.kSix, 0.375f, 0)]
    public void The_first_crowd_face_s_texture_steps_a_row_a_frame_at_24_a_second_in_the_mood_s_column(int frames, CrowdState state, float column, int row)
    {
        Material first = null!;
        Material second = null!;
        Material untagged = null!;
        CrowdController crowd = null!;
        using var run = new EngineRun(() =>
        {
            first = Face("Stand", CrowdController.kCrowdTag);
            second = Face("Other Stand", CrowdController.kCrowdTag);
            untagged = Face("Board", SceneObject.Untagged);
            crowd = new SceneObject("Crowd Controller").AddComponent<CrowdController>();
        });
        run.Host.FrameTime = FrameTime;
        crowd.setCrowdState(state);

        run.Host.Step(frames);

        Assert.Equal(new Vector2(column, row / 32f), first.GetTextureOffset(CrowdController.kMainTexProperty));
        // The second face carries the tag too and still must not move: the controller steps only
        // the first one's texture.
        Assert.Equal(Vector2.Zero, second.GetTextureOffset(CrowdController.kMainTexProperty));
        Assert.Equal(Vector2.Zero, untagged.GetTextureOffset(CrowdController.kMainTexProperty));
    }

    [Fact]
    public void The_sheet_holds_eight_moods_of_thirty_two_frames_whose_people_move_and_whose_moods_differ()
    {
        var library = new TextureLibrary(Path.GetTempPath());
        StadiumTextures.RegisterAll(library);
        Texture sheet = library.Load(StadiumTextures.Crowd);
        const int cellWidth = 64;
        const int cellHeight = 32;

        Assert.Equal((CrowdController.kSpritesWide * cellWidth, CrowdController.kSpritesHigh * cellHeight), (sheet.Width, sheet.Height));
        for (int column = 0; column < CrowdController.kSpritesWide; column++)
        {
            string[] frames = Enumerable.Range(0, CrowdController.kSpritesHigh).Select(row => Cell(sheet, column, row)).ToArray();
            // A blank cell would make the crowd vanish for a frame, so every cell needs at least
            // one opaque pixel.
            Assert.All(frames, cell => Assert.Contains('#', cell));
            // Two different rows are enough to pass; frames may repeat within a column.
            Assert.True(frames.Distinct().Count() > 1, $"the people of column {column} stand still");
        }

        // Calm, clapping, cheering and wild are four different pictures.
        Assert.Equal(4, Enumerable.Range(0, 4).Select(column => Cell(sheet, column, 0)).Distinct().Count());
    }

    private static Material Face(string name, string tag)
    {
        var face = new SceneObject(name) { Tag = tag };
        var material = new Material(Shader.Find(Shader.Unlit)!, name);
        face.AddComponent<MeshRenderer>().Material = material;
        return material;
    }

    // A cell's opaque pixels as a string, so cells compare by what they show.
    private static string Cell(Texture sheet, int column, int row)
    {
        var pixels = new System.Text.StringBuilder();
        // Cells are 64 wide and 32 high, so column 1, row 2 covers X 64 to 127 and Y 64 to 95.
        for (int y = row * 32; y < (row + 1) * 32; y++)
        {
            for (int x = column * 64; x < (column + 1) * 64; x++)
            {
                Colour c = sheet.GetPixel(x, y);
                // Clear pixels all become a dot whatever colour they hold, so cells do not differ
                // by something that cannot be seen.
                pixels.Append(c.A > 0f ? $"#{c.RByte:x2}{c.GByte:x2}{c.BByte:x2}" : ".");
            }
        }

        return pixels.ToString();
    }
}
