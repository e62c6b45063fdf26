/*
 * Starts the menu, moves on to a match and inspects the components then in the scenes for public
 * references left empty. UnsetReferences reports each gap as "Type.field", and the test removes
 * the names listed in AllowedAbsent. Whatever remains fails the test and is printed in its
 * message. A new reference field therefore has to be set by a builder or listed with a reason.
 */
using System.Reflection;
using Engine.Core;
using Game.Tests.Frontend;

namespace Game.Tests.Career;

/// <summary>
/// Every scene reference that a component of the game's menu and match scenes reads is set by the scene builders,
/// unless it is listed here as allowed absent, with the reason its reader copes without it.
/// </summary>
public sealed class SceneReferenceTests : IDisposable
{
    /// <summary>"Type.field" of references the builders may leave unset, and why that is safe.</summary>
    private static readonly Dictionary<string, string> AllowedAbsent = new()
    {
        ["AdvertisementPlacement.InterstitialAdWatchLimiter"] = "a placement has the limiter of its own kind only",
        ["AdvertisementPlacement.RewardedAdWatchLimiter"] = "a placement has the limiter of its own kind only",
        ["Ball.MinimapMarker"] = "the match has no minimap yet",
        ["CameraManager.MiniMapDisplay"] = "the match has no minimap yet",
        ["TutorialManager.HUDMiniMap"] = "the match has no minimap yet",
        ["TutorialManager.HUDPowerBar"] = "the match has no power bar yet",
        ["BowlerManager.BouncePositionKessumObject"] = "the bounce marker belongs to the debug view",
        ["BatHireExpiredPopup.StorePopup"] = "no store yet: the map's expired popup has no store button",
        ["GameController.StorePopup"] = "no store yet: the map queue keeps the flag and logs it once",
        ["GameController.OffersScript"] = "no level offers yet: nothing queues one",
        ["GameController.StarterPackOfferObject"] = "no starter pack yet",
        ["GameController.StarterPackOfferPopup"] = "no starter pack yet",
        ["GameController.StarterPackOfferTimerText"] = "no starter pack yet",
        ["GameController.FakeGameScene"] = "the menu names both match scenes, so the placeholder screen is never needed",
        ["GameManager.LevelIntroSurvivor"] = "no survivor screens yet",
        ["MapMenu.SurvivorNewFeature"] = "no survivor screens yet: the map skips the introduction",
        ["MapOverlay.SurvivorLevelCard"] = "no survivor screens yet",
        ["MapOverlay.SurvivorParts1"] = "no survivor screens yet",
        ["MapOverlay.SurvivorParts2"] = "no survivor screens yet",
        ["MapOverlay.SurvivorTeamBidding"] = "no survivor screens yet",
        ["PausePopup.SurvivorLogo"] = "no survivor screens yet",
        ["PausePopup.EnergyDisplay"] = "the pause popup is the options issue's",
        ["PausePopup.ObjectivesFrame"] = "the pause popup is the options issue's",
        ["PausePopup.RetryButton"] = "the pause popup is the options issue's",
        ["HUD.BatImage"] = "no bat pictures yet",
        ["HUD.BatInfoObject"] = "no bat pictures yet",
        ["HUD.BatRemainingText"] = "no bat pictures yet",
        ["HUD.ScreenBlocker"] = "nothing blocks the screen between the HUD's parts yet",
        ["LevelController.BatImage"] = "no bat pictures yet",
        ["LevelController.BatInfoObject"] = "no bat pictures yet",
        ["LevelController.BatRemainingText"] = "no bat pictures yet",
        ["LevelController.LevelCardData"] = "the survivor templates are made with their defaults when absent",
        ["LevelController.LevelManager"] = "the survivor templates are made with their defaults when absent",
        ["LevelController.LevelSetup"] = "the survivor templates are made with their defaults when absent",
        ["LevelController.TintImage"] = "the ticket has no team pictures yet",
        ["LevelController.HomeIcon"] = "the ticket has no team pictures yet",
        ["LevelController.AwayIcon"] = "the ticket has no team pictures yet",
        ["LevelController.TournamentImage"] = "the ticket has no tournament picture yet",
        ["LevelIntro.TournamentImage"] = "the intro has no tournament picture yet",
        ["LevelIntro.HomeTeamIcon"] = "the intro has no team pictures yet",
        ["LevelIntro.AwayTeamIcon"] = "the intro has no team pictures yet",
        ["MenuNavigation.loadingCamera"] = "one camera draws every layer of the menus",
        ["MenuNavigation.menuParticlesCamera"] = "one camera draws every layer of the menus",
        ["MenuNavigation.overlayCamera"] = "one camera draws every layer of the menus",
        ["MenuNavigation.particlesCamera"] = "one camera draws every layer of the menus",
        ["MenuNavigation.popupCamera"] = "one camera draws every layer of the menus",
    };

    /// <summary>Fields of the in-game debug view, which the scenes do not build; every reader checks for them.</summary>
    private const string DebugPrefix = "Debug";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the run is created with it and
    /// released in Dispose.
    /// </summary>
    private readonly MenuRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_scene_reference_of_the_menu_and_match_scenes_is_set_or_allowed_absent()
    {
        _run.Tap();
        // The scan sees only what exists at that moment, so the match has to be launched and built
        // before it.
        LevelLaunch.Prepare(_run.Host.Runtime, 5);
        // GameManager.Instance may still be null while the match loads, hence the conditional
        // access. A match that has no state manager after 600 steps fails here, before the scan
        // could give a misleading result.
        Assert.True(_run.Host.StepUntil(() => GameManager.Instance?.GameStateManager is not null, 600));
        // A few more steps let components finish setting themselves up after the state manager
        // appears.
        _run.Host.Step(5);

        // Inactive objects are included because popups and screens wait hidden until needed. The
        // assembly check keeps the game's own components and leaves out the engine's. Several
        // instances of one type can report the same gap, so Distinct reduces them to one name, and
        // the ordinal sort keeps the failure message in a stable order. An AllowedAbsent entry
        // only removes a name, so it has no effect when its reference is set.
        string[] unset = _run.Runtime.Scenes.FindComponents<Component>(includeInactive: true)
            .Where(component => component.GetType().Assembly == typeof(GameController).Assembly && !IsLevelTemplate(component))
            .SelectMany(UnsetReferences)
            .Distinct()
            .Where(name => !AllowedAbsent.ContainsKey(name))
            .Order(StringComparer.Ordinal)
            .ToArray();

        // The message lists one missing reference per line, so a single run shows all the gaps
        // instead of stopping at the first.
        Assert.True(unset.Length == 0, string.Join("\n", unset));
    }

    /// <summary>The career's level templates and the survivor's card wait inactive until the level controller copies one.</summary>
    private static bool IsLevelTemplate(Component component) =>
        component is LevelManager or LevelSetup or Objectives || (component is LevelCardData card && card.seasonData is null && card.Owner.Name == "SurvivorLevelCard");

    /// <summary>
    /// A field counts as unset when it is null or is an array with at least one null item; an empty
    /// array counts as set. An array of three with one gap gives a single name, without the index.
    /// The name uses the declaring type, so a field inherited from a base class is reported, and
    /// must be allowed, under the base class's name. The pattern tests the reference itself and
    /// ignores any equality operator the type defines.
    /// </summary>
    private static IEnumerable<string> UnsetReferences(Component component) =>
        component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => IsSceneReference(field.FieldType) && !field.Name.StartsWith(DebugPrefix, StringComparison.Ordinal))
            .Where(field => field.GetValue(component) is not { } value || (value is Array array && array.Cast<object?>().Any(item => item is null)))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");

    /// <summary>
    /// Accepts a scene object, a component of any kind, or an array of either. For an array the
    /// method calls itself on the element type: Camera[] leads to Camera, which is a component and
    /// so is accepted. Strings, numbers and lists are not matched, so an empty one is never
    /// reported.
    /// </summary>
    private static bool IsSceneReference(Type type) =>
        type == typeof(SceneObject) || typeof(Component).IsAssignableFrom(type)
        || (type.IsArray && IsSceneReference(type.GetElementType()!));
}
