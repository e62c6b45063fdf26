/*
 * Saves, loads and deletes avatar pictures through PlayerCustomisation in a headless engine run,
 * and checks the results, the stored bytes and the errors logged. Each test gets its own run from
 * the _run field, and Folder is that run's persistent folder, where tests place or inspect files
 * directly. Error messages reach _errors through Capture, which the constructor subscribes and
 * Dispose removes before the run ends. Pattern supplies pictures whose pixels differ, so comparing
 * bytes also checks the orientation.
 */
using Engine.Imaging;
using Engine.Platform;
using Engine.Rendering;
using Game.Tests.Match;

namespace Game.Tests.Field;

/// <summary>The avatar's files in the persistent folder, headless: a render texture's picture out to a PNG and back.</summary>
public sealed class AvatarFileTests : IDisposable
{
    private const string Avatar = PlayerCustomisation.AvatarFilename;

    /// <summary>
    /// Created before the constructor body subscribes Capture, so errors logged while the engine
    /// starts are not counted.
    /// </summary>
    private readonly EngineRun _run = new();
    private readonly List<string> _errors = new();

    public AvatarFileTests() => Log.Written += Capture;

    private string Folder => _run.Host.App.PersistentDataPath;

    public void Dispose()
    {
        Log.Written -= Capture;
        _run.Dispose();
    }

    [Fact]
    public void A_render_texture_is_written_as_a_png_of_its_size_and_loads_back_into_another()
    {
        Texture picture = Pattern(8, 4);
        var photograph = new RenderTexture(8, 4);
        photograph.Blit(picture);

        Assert.True(PlayerCustomisation.SaveRenderTexture(photograph, Avatar));
        (int width, int height, byte[] rgba) = PngCodec.Decode(File.ReadAllBytes(Path.Combine(Folder, Avatar)));
        var loaded = new RenderTexture(8, 4);
        PlayerCustomisation.LoadRenderTexture(loaded, Avatar);

        Assert.Equal((8, 4), (width, height));
        // The file is compared as well as the reloaded picture, because a flip on saving and
        // another on loading would cancel out.
        Assert.Equal(picture.Pixels.ToArray(), rgba);
        Assert.Equal(picture.Pixels.ToArray(), loaded.ReadPixels().Pixels.ToArray());
    }

    [Fact]
    public void A_picture_loads_stretched_over_a_larger_render_texture()
    {
        Texture picture = Pattern(4, 2);
        Assert.True(PlayerCustomisation.SaveFileData(Avatar, PngCodec.Encode(4, 2, picture.Pixels)));
        var target = new RenderTexture(8, 4);

        PlayerCustomisation.LoadRenderTexture(target, Avatar);

        Texture loaded = target.ReadPixels();
        for (int y = 0; y < 4; y++)
        {
            for (int x = 0; x < 8; x++)
            {
                // Each source pixel covers a block of 2 by 2 without blending: target (5, 3) comes
                // from source (2, 1).
                Assert.Equal(picture.GetPixel(x / 2, y / 2), loaded.GetPixel(x, y));
            }
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 1, 2, 3, 4 })]
    public void A_missing_or_damaged_file_leaves_the_render_texture_as_it_was(byte[]? stored)
    {
        if (stored is not null)
        {
            File.WriteAllBytes(Path.Combine(Folder, Avatar), stored);
        }

        var target = new RenderTexture(4, 2);
        target.Blit(Pattern(4, 2));

        PlayerCustomisation.LoadRenderTexture(target, Avatar);

        Assert.Equal(Pattern(4, 2).Pixels.ToArray(), target.ReadPixels().Pixels.ToArray());
        // A missing file is silent, while a damaged one logs a single error; cutting at the
        // bracket drops the detail that follows the name.
        Assert.Equal(stored is null ? [] : ["Failed to load " + Avatar], _errors.Select(e => e.Split(" (")[0]));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_and_the_old_one_stays()
    {
        // A directory with the file's name makes the write fail, and is also the old entry that
        // has to survive.
        Directory.CreateDirectory(Path.Combine(Folder, Avatar));

        bool saved = PlayerCustomisation.SaveFileData(Avatar, [9, 9]);

        Assert.False(saved);
        Assert.StartsWith("Failed to save " + Avatar, Assert.Single(_errors));
        Assert.True(Directory.Exists(Path.Combine(Folder, Avatar)));
    }

    [Fact]
    public void Files_are_read_and_deleted_in_the_persistent_folder_and_a_missing_one_reads_as_none_and_counts_as_deleted()
    {
        Assert.Null(PlayerCustomisation.LoadFileData(Avatar));
        Assert.True(PlayerCustomisation.DeleteFileData(Avatar));

        Assert.True(PlayerCustomisation.SaveFileData(Avatar, [7, 8, 9]));
        Assert.Equal([7, 8, 9], PlayerCustomisation.LoadFileData(Avatar));
        Assert.True(PlayerCustomisation.DeleteFileData(Avatar));

        Assert.False(File.Exists(Path.Combine(Folder, Avatar)));
        Assert.Empty(_errors);
    }

    /// <summary>
    /// Placeholders are filled in by the test, as the outside folder differs per run; names without
    /// one are used as written. The set includes a subfolder and an empty name, so a name is
    /// refused for more than climbing out of the folder.
    /// </summary>
    [Theory]
    [InlineData("Custom\0Avatar.png")]
    [InlineData("{up}/victim.png")]
    [InlineData("a/../{up}/victim.png")]
    [InlineData("{outside}/victim.png")]
    [InlineData("C:\\victim.png")]
    [InlineData("..\\victim.png")]
    [InlineData("sub/victim.png")]
    [InlineData("")]
    [InlineData("{long}")]
    [InlineData("linked.png")]
    public void A_name_that_would_leave_the_persistent_folder_is_refused_by_every_helper_and_nothing_outside_changes(string template)
    {
        string outside = Directory.CreateTempSubdirectory("avatar-outside").FullName;
        try
        {
            string victim = Path.Combine(outside, "victim.png");
            byte[] kept = PngCodec.Encode(4, 2, Pattern(4, 2).Pixels);
            File.WriteAllBytes(victim, kept);
            // The name is plain, but the link leads outside, so checking the text of the name
            // alone would let it through.
            File.CreateSymbolicLink(Path.Combine(Folder, "linked.png"), victim);
            string name = template
                .Replace("{up}", Path.GetRelativePath(Folder, outside), StringComparison.Ordinal)
                .Replace("{outside}", outside, StringComparison.Ordinal)
                .Replace("{long}", new string('v', 300), StringComparison.Ordinal);
            var photograph = new RenderTexture(4, 2);
            var target = new RenderTexture(4, 2);

            bool savedBytes = PlayerCustomisation.SaveFileData(name, [9, 9]);
            bool savedPicture = PlayerCustomisation.SaveRenderTexture(photograph, name);
            byte[]? loaded = PlayerCustomisation.LoadFileData(name);
            PlayerCustomisation.LoadRenderTexture(target, name);
            bool deleted = PlayerCustomisation.DeleteFileData(name);

            Assert.Equal((false, false, null, false), (savedBytes, savedPicture, loaded, deleted));
            Assert.Equal(new RenderTexture(4, 2).ReadPixels().Pixels.ToArray(), target.ReadPixels().Pixels.ToArray());
            // The third word of a message such as "Failed to save" names the operation, so this
            // checks one error per call, in the order of the calls above.
            Assert.Equal(["save", "save", "load", "load", "delete"], _errors.Select(e => e.Split(' ')[2]));
            Assert.All(_errors, e => Assert.Contains("is refused", e, StringComparison.Ordinal));
            Assert.Equal(kept, File.ReadAllBytes(victim));
            // The victim's bytes cannot reveal a new file beside it, so the folder is listed too.
            Assert.Equal(["victim.png"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    // Every pixel its own colour, so a picture turned, flipped or shifted shows.
    private static Texture Pattern(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < width * height; i++)
        {
            // The casts keep the low eight bits, so 16 * 17 = 272 is stored as 16. As 17 is odd,
            // red alone differs between pixels in pictures of up to 256 of them.
            rgba[(i * 4) + 0] = (byte)(i * 17);
            rgba[(i * 4) + 1] = (byte)(255 - (i * 9));
            rgba[(i * 4) + 2] = (byte)(i * 31);
            rgba[(i * 4) + 3] = 255;
        }

        return new Texture(width, height, rgba);
    }

    private void Capture(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            _errors.Add(message);
        }
    }
}
