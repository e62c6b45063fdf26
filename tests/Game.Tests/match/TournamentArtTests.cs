/*
 * Checks the crest textures that TournamentArt registers under the paths of the tournament image
 * list: one per match type, no two with the same pixels.
 */
using Engine.Rendering;
using Engine.Resources;

namespace Game.Tests.Match;

public sealed class TournamentArtTests : IDisposable
{
    private readonly EngineRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_competition_has_a_crest_of_its_own_under_its_picture_path_and_registering_again_keeps_them()
    {
        TextureLibrary textures = _run.Host.Runtime.Textures;
        DataAssets assets = _run.Host.Runtime.Assets;
        string[] paths = assets.Load<TournamentImageList>(TournamentImageList.AssetName).InMatchTypeOrder();

        TournamentArt.Register(textures, assets);
        // Loaded between the two registrations, so the last comparison would show a crest that the
        // second one replaced.
        Texture[] crests = paths.Select(textures.Load).ToArray();
        TournamentArt.Register(textures, assets);

        Assert.Equal(Enum.GetValues<LevelSetup.MatchType>().Length, crests.Distinct().Count());
        // Two textures could be separate objects with one picture, so the pixels are compared too,
        // as text because Distinct would compare arrays by reference.
        Assert.Equal(crests.Length, crests.Select(crest => Convert.ToBase64String(crest.Pixels)).Distinct().Count());
        Assert.Equal(crests, paths.Select(textures.Load));

        // A shield on nothing: clear in the corners, painted in the middle.
        Assert.All(crests, crest => Assert.Equal((0f, 1f), (crest.GetPixel(0, 0).A, crest.GetPixel(crest.Width / 2, crest.Height / 2).A)));
    }
}
