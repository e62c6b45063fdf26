/*
 * Checks that TextureLibrary serves textures registered in code and PNG files under its root, and
 * refuses paths that lead elsewhere. Keys are relative paths with forward slashes and no
 * extension, so "kits/home" stands for kits/home.png.
 */
using Engine.Imaging;
using Engine.Rendering;
using Engine.Resources;

namespace Engine.Tests.Resources;

public class TextureLibraryTests
{
    [Fact]
    public void TexturesComeFromRegistrationOrFromPngFiles()
    {
        string root = TempFolder.Create();
        Directory.CreateDirectory(Path.Combine(root, "kits"));
        // Two RGBA pixels of four bytes each, matching the 2 by 1 size; PNG is lossless, so the
        // same bytes must return.
        byte[] red = [255, 0, 0, 255, 255, 0, 0, 255];
        File.WriteAllBytes(Path.Combine(root, "kits", "home.png"), PngCodec.Encode(2, 1, red));
        var library = new TextureLibrary(root);
        Texture generated = Texture.Solid(4, 4, Colour.White);
        library.Register("generated/white", generated);

        Assert.Same(generated, library.Load("generated/white"));
        Texture home = library.Load("kits/home");
        Assert.Equal((2, 1), (home.Width, home.Height));
        Assert.Equal(red, home.Pixels.ToArray());
        Assert.Same(home, library.Load("kits/home"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("kits/missing")]
    [InlineData("linked/home")]
    public void PathsOutsideTheDataFolderOrMissingFilesAreRefused(string path)
    {
        string root = TempFolder.Create();
        string outside = TempFolder.Create();
        // A real image lies behind the link, so "linked/home" has to be refused for leaving the
        // root, not for being missing.
        File.WriteAllBytes(Path.Combine(outside, "home.png"), PngCodec.Encode(1, 1, [255, 0, 0, 255]));
        Directory.CreateSymbolicLink(Path.Combine(root, "linked"), outside);
        var library = new TextureLibrary(root);
        // Exists answers false for such a path without throwing, while Load throws.
        Assert.False(library.Exists(path));
        Assert.Throws<DataAssetException>(() => library.Load(path));
    }
}
