using System.Numerics;
using Engine.Core;
using Engine.Maths;
using Engine.Platform;
using Engine.Rendering;
using Engine.Rig;
using Game.Tests.Match;

namespace Game.Tests.Field;

/// <summary>
/// A headless run with the cricketers' art registered and their materials made: characters on the rig carrying the
/// template's parts, players dressed for a role (the shared random seeded first), and a level controller on request.
/// Errors and warnings logged during the run are kept.
/// </summary>
internal sealed class CricketerRun : IDisposable
{
    private readonly EngineRun _run;

    public CricketerRun(int seed = 5)
    {
        MatchSingletons.Clear();
        UserSaveData.instance = null;
        _run = new EngineRun();
        Log.Written += Capture;
        SharedRandom.Seed(seed);
        Materials = CricketerMaterials.Create(EngineRuntime.Current.Textures, new Colour(0.1f, 0.2f, 0.6f));
    }

    public CricketerMaterials Materials { get; }

    public List<string> Logged { get; } = new();

    public Engine.Hosting.HeadlessHost Host => _run.Host;

    /// <summary>A character standing on the rig, every template part hung on it, not yet built.</summary>
    public SceneObject Character(string name = "Character", Vector3 position = default)
    {
        var character = new SceneObject(name);
        character.Transform.Position = position;
        HumanoidRig.Build(character);
        CricketerTemplate.Dress(character, Materials.Kit, Materials.Skin, Materials.Bat);
        return character;
    }

    /// <summary>A player dressed for his role as he is created.</summary>
    public SkinnerCricketPlayers Player(SkinnerCricketPlayers.PlayerType role, string name = "Player")
    {
        SceneObject owner = Character(name);
        owner.SetActive(false);
        SkinnerCricketPlayers player = owner.AddComponent<SkinnerCricketPlayers>();
        player.TypeOfPlayer = role;
        player.KitMaterial = Materials.Kit;
        player.T20KitMaterial = Materials.T20Kit;
        player.ODIKitMaterial = Materials.OdiKit;
        player.SkinMaterial = Materials.Skin;
        player.BlobShadowTemplate = Materials.BlobShadow;
        player.NightShadowTemplate = Materials.NightShadow;
        owner.SetActive(true);
        return player;
    }

    /// <summary>A level controller with a selected level of the match type, and the two sides.</summary>
    public LevelController Level(LevelSetup.MatchType matchType, TeamConfiguration? player = null, TeamConfiguration? opponent = null)
    {
        var setup = new SceneObject("Level Setup").AddComponent<LevelSetup>();
        setup.matchType = matchType;
        if (matchType == LevelSetup.MatchType.T20Survivor)
        {
            setup.opponent = LevelSetup.OpponentType.T20PLSurvivor;
        }

        var manager = new SceneObject("Level").AddComponent<LevelManager>();
        manager.Setup(setup, null);
        var controller = new SceneObject("LevelController").AddComponent<LevelController>();
        controller.selectedLevelManager = manager;
        controller.player = player;
        controller.opponent = opponent;
        return controller;
    }

    public void Dispose()
    {
        Log.Written -= Capture;
        MatchSingletons.Clear();
        UserSaveData.instance = null;
        _run.Dispose();
    }

    private void Capture(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
        {
            Logged.Add(message);
        }
    }
}
