/*
 * Checks how a map page's object name gives its season number, first on MapPageName.TryParseSeason
 * alone, then through a MapMenu that gathers tagged pages from a scene and orders them.
 */
using Engine.Core;
using Engine.Platform;
using Game.Tests.Match;

namespace Game.Tests.Career;

public class MapPageNameTests
{
    /// <summary>
    /// The first four characters are skipped whatever they are, so "Page3" gives 3, and leading
    /// zeros are accepted.
    /// </summary>
    [Theory]
    [InlineData("Map_1", 1)]
    [InlineData("Map_12", 12)]
    [InlineData("Map_007", 7)]
    [InlineData("Page3", 3)]
    public void A_page_s_season_is_the_number_from_its_fifth_character(string name, int season)
    {
        Assert.True(MapPageName.TryParseSeason(name, out int parsed));
        Assert.Equal(season, parsed);
    }

    /// <summary>
    /// Covers names too short to have a fifth character, trailing letters, a space or sign before
    /// the digits, zero, and 99999999999, which is beyond the int range.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Map")]
    [InlineData("Map_")]
    [InlineData("Map_x")]
    [InlineData("Map_1a")]
    [InlineData("Map_ 1")]
    [InlineData("Map_-1")]
    [InlineData("Map_0")]
    [InlineData("Map_99999999999")]
    public void A_name_without_a_season_number_from_1_is_refused(string? name)
    {
        Assert.False(MapPageName.TryParseSeason(name, out _));
    }

    [Fact]
    public void The_map_orders_its_pages_by_season_and_leaves_out_a_badly_named_or_repeated_page()
    {
        var errors = new List<string>();
        void Capture(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
            {
                errors.Add(message);
            }
        }

        Log.Written += Capture;
        try
        {
            MapMenu? map = null;
            using var run = new EngineRun(() =>
            {
                foreach (string name in new[] { "Map_2", "Map_Extra", "Map_1", "Map_2", "Map_3" })
                {
                    var page = new SceneObject(name) { Tag = MapMenu.kMapTag };
                    // A refused name leaves the page with season 0, which the map must leave out.
                    page.AddComponent<MapLevelData>().seasonNumber = MapPageName.TryParseSeason(name, out int season) ? season : 0;
                    for (int i = 0; i < 2; i++)
                    {
                        new SceneObject("Level").Tag = MapMenu.kLevelTag;
                    }
                }

                // The map is added after the pages and levels, so they are in the scene before it.
                map = new SceneObject(MapMenu.kMenuName).AddComponent<MapMenu>();
            });

            run.Host.Step();

            Assert.Equal([1, 2, 3], map!.mapsOrdered.Select(page => page.seasonNumber));
            // Ten tagged levels over three kept seasons give 3 in whole numbers.
            Assert.Equal(3, map.LevelsPerSeason);
            Assert.Equal(2, errors.Count(e => e.Contains("Map_Extra", StringComparison.Ordinal) || e.Contains("repeats season 2", StringComparison.Ordinal)));
        }
        finally
        {
            // The log event outlives the test, so the handler must come off even when an assert
            // fails.
            Log.Written -= Capture;
        }
    }
}
