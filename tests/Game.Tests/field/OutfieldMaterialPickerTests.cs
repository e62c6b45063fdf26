/*
 * Checks which material OutfieldMaterialPicker leaves on its renderer for a match type, and when
 * it decides. Picker builds the object under test with the scene's material in place, Level builds
 * a selected level of a given type, and the tests compare material instances after stepping the
 * engine. The match singletons outlive a single test, so they are cleared before and after each
 * one.
 */
using Engine.Core;
using Engine.Rendering;
using Game.Tests.Match;
using MatchType = LevelSetup.MatchType;

namespace Game.Tests.Field;

public sealed class OutfieldMaterialPickerTests : IDisposable
{
    private readonly Material _scene = new(Shader.Find(Shader.Lit)!, "Outfield");
    private readonly Material _t20 = new(Shader.Find(Shader.Lit)!, "T20 Outfield");
    private MeshRenderer _outfield = null!;

    public OutfieldMaterialPickerTests() => MatchSingletons.Clear();

    public void Dispose() => MatchSingletons.Clear();

    /// <summary>
    /// T20Survivor expects the scene's material in spite of its name, so the choice cannot rest on
    /// the name containing T20.
    /// </summary>
    [Theory]
    [InlineData(MatchType.Trial, false)]
    [InlineData(MatchType.AmateurSecond, false)]
    [InlineData(MatchType.AmateurFirst, false)]
    [InlineData(MatchType.DomesticSecond, false)]
    [InlineData(MatchType.DomesticSecondT20, true)]
    [InlineData(MatchType.DomesticFirst, false)]
    [InlineData(MatchType.DomesticFirstT20, true)]
    [InlineData(MatchType.EnglishT20, true)]
    [InlineData(MatchType.IndianT20, true)]
    [InlineData(MatchType.AustralianT20, true)]
    [InlineData(MatchType.InternationalTest, false)]
    [InlineData(MatchType.InternationalT20, true)]
    [InlineData(MatchType.InternationalODI, false)]
    [InlineData(MatchType.T20Survivor, false)]
    public void Only_the_domestic_and_international_T20_competitions_get_the_T20_outfield(MatchType type, bool t20)
    {
        using var run = new EngineRun(() =>
        {
            Level(type);
            Picker();
        });

        run.Host.Step(2);

        Assert.Same(t20 ? _t20 : _scene, _outfield.Material);
    }

    [Fact]
    public void The_choice_waits_for_a_selected_level_and_is_made_once()
    {
        using var run = new EngineRun(Picker);
        run.Host.Step(3);
        Assert.Same(_scene, _outfield.Material);

        LevelSetup setup = Level(MatchType.IndianT20);
        run.Host.Step();
        Assert.Same(_t20, _outfield.Material);

        // Putting the scene's material back by hand and changing the type exposes a second choice:
        // if the picker chose again, the T20 material would return.
        _outfield.Material = _scene;
        setup.matchType = MatchType.EnglishT20;
        run.Host.Step(3);
        Assert.Same(_scene, _outfield.Material);
    }

    private static LevelSetup Level(MatchType type)
    {
        var template = new SceneObject("Level");
        var setup = new SceneObject("LevelSetup").AddComponent<LevelSetup>();
        setup.matchType = type;
        // The setup is linked to the manager by being a child of its object, and is parented
        // before the LevelManager is added.
        setup.Transform.SetParent(template.Transform);
        var controller = new SceneObject("Level Controller").AddComponent<LevelController>();
        controller.selectedLevelManager = template.AddComponent<LevelManager>();
        return setup;
    }

    private void Picker()
    {
        var outfield = new SceneObject("Outfield");
        _outfield = outfield.AddComponent<MeshRenderer>();
        _outfield.Material = _scene;
        OutfieldMaterialPicker picker = outfield.AddComponent<OutfieldMaterialPicker>();
        picker.OutfieldMeshRenderer = _outfield;
        picker.T20Material = _t20;
    }
}
