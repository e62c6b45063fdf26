/*
 * Runs the player-creation screen in a real window, where the camera renders and the avatar
 * photograph is written to disk. Finish walks the screen from choosing a batsman to the scene's
 * closing; the tests then inspect the PNG file or the log. Pictures are judged by coarse colour
 * rules, not against a stored image, so small changes of art or lighting need not break them.
 */
using Engine.Backends.Raylib;
using Engine.Imaging;
using Engine.Rendering;
using Game.Tests.Frontend;
using static SkinnerCricketCustomisation;

namespace Game.Tests.Field;

/// <summary>The player-creation screen in a window, where the camera draws: the avatar photograph of the chosen batsman.</summary>
public sealed class PlayerCustomisationWindowTests
{
    [DisplayFact]
    public void The_chosen_batsman_s_head_is_photographed_into_the_avatar_file_which_loads_back_and_the_map_follows()
    {
        Assert.True(WindowHost.DisplayAvailable, "The window test needs a display (CI must run it under xvfb-run).");
        using var run = new CreationRun(window: true);

        Finish(run);

        string avatar = Path.Combine(run.Menu.DataDir, PlayerCustomisation.AvatarFilename);
        (int width, int height, byte[] rgba) = PngCodec.Decode(File.ReadAllBytes(avatar));
        Assert.Equal((CustomisationScene.AvatarSize, CustomisationScene.AvatarSize), (width, height));
        var photograph = new Texture(width, height, rgba);
        // Both samples lie four pixels in from their edges: the last column is width - 1, so width
        // - 5 mirrors column 4.
        Assert.True(IsSky(photograph.GetPixel(4, 4)) && IsSky(photograph.GetPixel(width - 5, 4)), "The photograph's top corners show the sky round the head.");
        Assert.True(FaceShare(photograph) > 0.8f, "The middle of the photograph is the batsman's face.");

        var loaded = new RenderTexture(width, height);
        PlayerCustomisation.LoadRenderTexture(loaded, PlayerCustomisation.AvatarFilename);
        // The bytes loaded into the render texture must equal those decoded from the file, which
        // catches a flipped row order or a changed channel on the way back.
        Assert.Equal(rgba, loaded.ReadPixels().Pixels.ToArray());
        Assert.True(MenuRun.Profile.selectedPlayer);
    }

    [DisplayFact]
    public void An_avatar_file_that_cannot_be_written_is_reported_and_the_map_follows_all_the_same()
    {
        Assert.True(WindowHost.DisplayAvailable, "The window test needs a display (CI must run it under xvfb-run).");
        // A directory is made under the avatar's file name before the game starts, so writing a
        // file at that path must fail.
        using var run = new CreationRun(window: true, beforeStart: folder => Directory.CreateDirectory(Path.Combine(folder, PlayerCustomisation.AvatarFilename)));

        Finish(run);

        Assert.Contains(run.Menu.LogLines, line => line.StartsWith("Failed to save " + PlayerCustomisation.AvatarFilename, StringComparison.Ordinal));
        // The failed write must cost only the picture: the profile still counts as made and the
        // menu returns.
        Assert.True(MenuRun.Profile.selectedPlayer);
        Assert.True(run.Menu.Shows(MenuRun.Navigation.menuCanvas));
    }

    // A window's pointer is the real mouse, so the screen's steps are taken by their handlers.
    private static void Finish(CreationRun run)
    {
        PlayerCustomisation screen = run.Screen;
        screen.SelectPlayer(run.Model(PlayerEthnicity.kIndia));
        screen.SaveBatsman();
        screen.PlayerName!.Value = "Ravi";
        screen.StoreName();
        // The frames between storing the name and saving let the screen take up the change of
        // panels before it is finished.
        run.Menu.Step(20);

        screen.SaveCustomisation();

        Assert.True(run.Menu.StepUntil(() => !run.Open, 30));
    }

    /// <summary>
    /// Blue must lead red by more than 0.1, which leaves out greys and skin.
    /// </summary>
    private static bool IsSky(Colour c) => c.B > c.R + 0.1f;

    // The share of the photograph's middle (a sixteenth of its area) in warm colours: skin, hair, not sky or grass.
    private static float FaceShare(Texture photograph)
    {
        // A quarter of the width on each side gives the sixteenth. At a width of 256 the square is
        // 64 wide and runs from 96 to 159. The height is not read, so the picture has to be
        // square, as the test asserts first.
        int size = photograph.Width / 4;
        int from = (photograph.Width - size) / 2;
        int warm = 0;
        for (int y = from; y < from + size; y++)
        {
            for (int x = from; x < from + size; x++)
            {
                Colour c = photograph.GetPixel(x, y);
                // Red must be at least blue and at least nine tenths of green. Skin-like 0.6, 0.5,
                // 0.4 passes; grass-like 0.3, 0.6, 0.2 fails, since 0.3 is below 0.54.
                if (c.R >= c.B && c.R >= c.G * 0.9f)
                {
                    warm++;
                }
            }
        }

        return warm / (float)(size * size);
    }
}
