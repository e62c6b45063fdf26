/*
 * Checks that the stadium scene names held by the team directory's sides, together with the
 * controller's default, are registered by GameScenes, and that additively loading the oval brings
 * in its Rope object.
 */
using Engine.Core;
using Game;
using Game.Tests.Match;

namespace Game.Tests.Career;

public class StadiumSceneNamesTests
{
    [Fact]
    public void Every_stadium_a_side_names_is_registered_and_loads_the_plain_ground()
    {
        using var run = new EngineRun();
        SceneManager scenes = run.Host.Runtime.Scenes;
        GameScenes.Register(scenes);
        TeamDirectory directory = TeamDirectory.Load(run.Host.Runtime.Assets);
        string[] named = directory.Lists.SelectMany(list => list.Teams)
            .SelectMany(team => team.InternationalStadiumSceneNames.Append(team.StadiumSceneName))
            .Where(name => name.Length > 0).Distinct().ToArray();

        scenes.LoadAdditiveAsync("StadiumOval");
        run.Host.Step(5);

        // Without this check an empty directory would leave only the default name for the next
        // assertion.
        Assert.NotEmpty(named);
        Assert.All(named.Append(GameController.kDefaultStadiumSceneName), name => Assert.True(scenes.IsRegistered(name), name));
        Assert.NotNull(scenes.GetSceneByName("StadiumOval"));
        Assert.NotNull(SceneObject.Find("Rope"));
    }
}
