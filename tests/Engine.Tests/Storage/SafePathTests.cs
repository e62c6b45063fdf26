/*
 * Checks that SafePath joins a name to a folder only when the result stays inside it. OfFileName
 * takes a single step and OfRelativePath takes several, split by "/"; both throw
 * UnsafePathException with a reason for a name they refuse. The first tests look at the text of
 * the name alone, the later ones at symbolic links on disk, which can lead outside although the
 * name looks harmless. The link tests need a system and account that may create symbolic links.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

public class SafePathTests
{
    /// <summary>
    /// Pairs a name with text that both methods must give as the reason. The order of the checks
    /// matters where a name breaks several rules: "C:\x" is refused for its backslash, not as
    /// rooted, and "a/.." for its "..", even as a file name. The limit counts bytes: "é" takes two
    /// in UTF-8, so with a limit of 255, 128 of them would make 256 bytes and be too long.
    /// </summary>
    public static TheoryData<string, string> HostileNames => new()
    {
        { "Save\0x", "NUL" },
        { "\0", "NUL" },
        { "..", "'..'" },
        { "a/../../x", "'..'" },
        { "a/..", "'..'" },
        { "/etc/x", "rooted" },
        { "C:\\x", "'\\'" },
        { "C:x", "rooted" },
        { "a\\b", "'\\'" },
        { "..\\x", "'\\'" },
        { "", "empty" },
        { " ", "empty" },
        { "a//b", "empty or '.'" },
        { "a/", "empty or '.'" },
        { ".", "empty or '.'" },
        { new string('a', SafePath.MaxStepBytes + 1), "longer" },
        { new string('é', (SafePath.MaxStepBytes / 2) + 1), "longer" },
    };

    [Theory]
    [MemberData(nameof(HostileNames))]
    public void HostileNamesAreRefusedWithTheirReason(string name, string reason)
    {
        string folder = TempFolder.Create();

        var asFile = Assert.Throws<UnsafePathException>(() => SafePath.OfFileName(folder, name));
        var asPath = Assert.Throws<UnsafePathException>(() => SafePath.OfRelativePath(folder, name));

        Assert.Contains(reason, asFile.Message, StringComparison.Ordinal);
        Assert.Contains(reason, asPath.Message, StringComparison.Ordinal);
        Assert.Equal(name, asPath.Name);
        // The raw NUL must not reach the message, although the Name property keeps the name
        // unchanged.
        Assert.DoesNotContain('\0', asPath.Message);
    }

    /// <summary>
    /// Two dots are refused only as a whole step, so "..hidden" and "a..b" pass.
    /// </summary>
    [Theory]
    [InlineData("CustomAvatar.png")]
    [InlineData("state-Save_00x.kvb")]
    [InlineData("..hidden")]
    [InlineData("a..b")]
    [InlineData("name with spaces")]
    [InlineData("крикет.png")]
    public void OrdinaryFileNamesLandDirectlyInTheFolder(string name)
    {
        string folder = TempFolder.Create();

        Assert.Equal(Path.Combine(folder, name), SafePath.OfFileName(folder, name));
        Assert.Equal(Path.Combine(folder, name), SafePath.OfRelativePath(folder, name));
    }

    /// <summary>
    /// The folders in between need not exist, as "not/yet/made/x" shows; a "/" is what sets a
    /// relative path apart from a file name.
    /// </summary>
    [Theory]
    [InlineData("saves/x.kvb")]
    [InlineData("gamestate/state-Save.kvb")]
    [InlineData("not/yet/made/x")]
    public void RelativePathsLandBelowTheFolderButAreNoFileNames(string path)
    {
        string folder = TempFolder.Create();

        Assert.Equal(Path.Combine([folder, .. path.Split('/')]), SafePath.OfRelativePath(folder, path));
        Assert.Contains("'/'", Assert.Throws<UnsafePathException>(() => SafePath.OfFileName(folder, path)).Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("folder link", "saves/x.kvb")]
    [InlineData("file link", "saves")]
    [InlineData("dangling link", "saves")]
    [InlineData("relative link", "saves/x.kvb")]
    [InlineData("link inside to a link outside", "saves/x.kvb")]
    [InlineData("link that climbs back in and out", "saves/x.kvb")]
    [InlineData("loop", "saves/x.kvb")]
    public void ASymbolicLinkInsideTheFolderThatLeadsOutsideIsRefused(string link, string name)
    {
        string folder = TempFolder.Create();
        // A separate temp folder, so a link to it leaves the first one.
        string outside = TempFolder.Create();
        string saves = Path.Combine(folder, "saves");
        switch (link)
        {
            case "folder link":
                Directory.CreateSymbolicLink(saves, outside);
                break;
            case "file link":
                File.WriteAllText(Path.Combine(outside, "victim"), "keep");
                File.CreateSymbolicLink(saves, Path.Combine(outside, "victim"));
                break;
            case "dangling link":
                // The target does not exist, so an existence check that follows links would report
                // nothing there; the link itself has to be examined.
                File.CreateSymbolicLink(saves, Path.Combine(outside, "not-yet"));
                break;
            case "relative link":
                Directory.CreateSymbolicLink(saves, Path.GetRelativePath(folder, outside));
                break;
            case "link inside to a link outside":
                Directory.CreateSymbolicLink(Path.Combine(folder, "away"), outside);
                // The first hop, to "away", stays inside; only following that link as well shows
                // the way out.
                Directory.CreateSymbolicLink(saves, "away");
                break;
            case "link that climbs back in and out":
                Directory.CreateDirectory(Path.Combine(folder, "deep"));
                Directory.CreateSymbolicLink(Path.Combine(folder, "deep", "up"), "..");
                // The link deep/up leads to the folder itself, so the ".." after it means the
                // folder's parent, which is outside. Shortening "deep/up/.." as text would give
                // "deep" and wrongly look inside.
                Directory.CreateSymbolicLink(saves, "deep/up/..");
                break;
            default:
                // The two links point at each other, so following them never ends at a real path
                // and the check has to give up by itself.
                Directory.CreateSymbolicLink(saves, "saves2");
                Directory.CreateSymbolicLink(Path.Combine(folder, "saves2"), "saves");
                break;
        }

        var refused = Assert.Throws<UnsafePathException>(() => SafePath.OfRelativePath(folder, name));

        Assert.Contains(link == "loop" ? "loop" : "symbolic link", refused.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The folder passed in is itself a link to the real one, so both sides must be resolved before
    /// they are compared. The returned path keeps the caller's spelling and does not show the
    /// resolved target.
    /// </summary>
    [Fact]
    public void LinksThatStayInsideAndALinkedFolderItselfAreAccepted()
    {
        string real = TempFolder.Create();
        string folder = Path.Combine(TempFolder.Create(), "data");
        Directory.CreateSymbolicLink(folder, real);
        Directory.CreateDirectory(Path.Combine(real, "archive"));
        Directory.CreateSymbolicLink(Path.Combine(real, "saves"), "archive");
        // An absolute target that goes through the linked folder: it resolves to "archive" in the
        // real folder and so counts as inside.
        Directory.CreateSymbolicLink(Path.Combine(real, "current"), Path.Combine(folder, "archive"));

        Assert.Equal(Path.Combine(folder, "saves", "x.kvb"), SafePath.OfRelativePath(folder, "saves/x.kvb"));
        Assert.Equal(Path.Combine(folder, "current", "x.kvb"), SafePath.OfRelativePath(folder, "current/x.kvb"));
        Assert.Equal(Path.Combine(folder, "x.png"), SafePath.OfFileName(folder, "x.png"));
    }
}
