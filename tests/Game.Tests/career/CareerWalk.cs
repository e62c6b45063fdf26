using System.Numerics;
using Corvane.Economy;
using Engine.Core;
using Engine.UI;
using Game.Tests.Field;
using Game.Tests.Frontend;
using Game.Tests.Match;
using Kessum.Testing;

namespace Game.Tests.Career;

/// <summary>
/// A new player's career on the game's own menu and match scenes, headless: the player made on the creation screen,
/// then each level opened from its card on the map, its ticket's Play, its innings, its result page, and every popup
/// the map raises answered as it comes. Every press is a tap of the scripted pointer at the button on screen, so a
/// button hidden, covered or off screen fails the walk.
/// </summary>
internal sealed class CareerWalk : IDisposable
{
    /// <summary>Cash a season's early unlock costs in the game's catalogue.</summary>
    public const int SeasonUnlockPrice = 2000;

    /// <summary>Five energy come back in ten minutes each.</summary>
    public const double EnergyRefillSeconds = 5 * 600;

    private readonly CreationRun _creation;
    private readonly ScriptedInnings _innings;

    public CareerWalk()
    {
        _creation = new CreationRun(catalogue: File.ReadAllText(Path.Combine(RepositoryFiles.Root, "data", "economy", "catalogue.json")));
        _innings = new ScriptedInnings(Menu.StepUntil);
    }

    public MenuRun Menu => _creation.Menu;

    /// <summary>The popups answered on the map, by object name, in the order they came.</summary>
    public List<string> PopupsAnswered { get; } = new();

    /// <summary>The seasons bought early, by number from 1.</summary>
    public List<int> SeasonsBought { get; } = new();

    /// <summary>Times the player ran out of energy and waited for it.</summary>
    public int EnergyWaits { get; private set; }

    /// <summary>Levels whose ticket opened from their card.</summary>
    public List<int> TicketsOpened { get; } = new();

    private static MenuNavigation Navigation => MenuRun.Navigation;

    // The loading screen lies over the intro until the match is under way.
    private bool IntroShown => GameManager.Instance?.LevelIntroScreen is { Owner.ActiveInHierarchy: true } && !Menu.Shows(Navigation.loadingCanvas);

    /// <summary>Picks a batsman, keeps the offered name and confirms the profile; the map comes back.</summary>
    public void CreatePlayer()
    {
        _creation.Tap(_creation.Model(SkinnerCricketCustomisation.PlayerEthnicity.kAustralia));
        _creation.Press(_creation.Screen.BatsmanSelect!, LocalizedTerms.Customise.ConfirmBatsman);
        _creation.Press(_creation.Screen.NameContainer!, LocalizedTerms.Customise.ConfirmName);
        _creation.Press(_creation.Screen.Confirm!, LocalizedTerms.Customise.Confirm);
        Assert.True(Menu.StepUntil(() => !_creation.Open && Menu.Map.ActiveInHierarchy, 120), "The map did not come back after the player was made.");
    }

    /// <summary>Answers every popup the map raises until none is left open for a moment.</summary>
    public void AnswerMapPopups()
    {
        int quietFrames = 0;
        for (int frame = 0; frame < 3000 && quietFrames < 10; frame++)
        {
            Menu.Step();
            if (AdvertShowing() is { } advert)
            {
                // An interstitial from the map's queue: the player waits out its countdown and closes it.
                quietFrames = 0;
                CloseAdvertWhenAllowed(advert);
                continue;
            }

            if (Navigation.FindCurrentlyActivePopup() is not { } popup)
            {
                quietFrames++;
                continue;
            }

            quietFrames = 0;
            PopupsAnswered.Add(popup.Name);
            Answer(popup);
        }

        Assert.Null(Navigation.FindCurrentlyActivePopup());
    }

    /// <summary>The simulated adverts the player closed on the map.</summary>
    public int AdvertsClosed { get; private set; }

    private static OfflineAdMediationOverlay? AdvertShowing() =>
        (AdvertisementController.Instance?.Provider as AdProviderMediation)?.Sdk is OfflineAdMediationSdk { Overlay: { IsOpen: true } overlay } ? overlay : null;

    private void CloseAdvertWhenAllowed(OfflineAdMediationOverlay advert)
    {
        if (!advert.IsCloseShown)
        {
            return;
        }

        Tap(advert.Owner.SelfAndDescendants().First(o => o.Name == "Close"));
        AdvertsClosed++;
    }

    /// <summary>Taps the level's card and its ticket's Play, and waits for the match to come up.</summary>
    public void OpenAndPlay(int level)
    {
        LevelCardData card = Menu.Card(level);
        Assert.True(card.button!.Interactable, $"Level {level}'s card is not open.");
        Tap(card.button.Owner);
        SceneObject ticket = LevelController.instance!.Ticket!;
        Assert.True(ticket.ActiveInHierarchy, $"Level {level}'s ticket did not open.");
        TicketsOpened.Add(level);
        Tap(Button(ticket, "PLAY"));
        if (MenuRun.Controller.EnergyPurchase is { ActiveInHierarchy: true } outOfEnergy)
        {
            // Out of energy the player closes the popup, waits for it to refill and plays again.
            EnergyWaits++;
            Tap(CloseButton(outOfEnergy));
            KessumTestApi.ShiftClock(EnergyRefillSeconds);
            Menu.Step();
            Tap(Button(ticket, "PLAY"));
        }

        Assert.True(Menu.StepUntil(() => GameManager.Instance?.GameStateManager is not null, 600), $"Level {level}'s match did not load.");
        // The first level plays at once; every other waits on its intro's Play.
        Assert.True(Menu.StepUntil(() => GameManager.Instance!.GameStateManager!.PlayButtonPressed || IntroShown, 600), $"Level {level}'s intro did not come up.");
        if (!GameManager.Instance!.GameStateManager!.PlayButtonPressed)
        {
            Tap(Button(GameManager.Instance.LevelIntroScreen!.Owner, "Play"));
        }
    }

    /// <summary>Bats until the level's result page: the plan names each delivery's stroke, by balls bowled from 0.</summary>
    public void Bat(Func<int, ScriptedInnings.Stroke> plan)
    {
        int ball = 0;
        while (!ScriptedInnings.ResultShown)
        {
            if (ScriptedInnings.RewindOffered)
            {
                Assert.True(Menu.StepUntil(() => ScriptedInnings.ResultShown, 900), "The rewind offer did not run out to the result.");
                break;
            }

            if (_innings.AwaitDelivery())
            {
                _innings.Play(plan(ball++));
            }
        }
    }

    /// <summary>
    /// Plays the first level's tutorial as it asks: its instructions taken, each frozen ball swiped in the asked
    /// direction, a free rewind taken after a dismissal; balls after the tutorial's are scripted sixes.
    /// </summary>
    public void BatThroughTutorial()
    {
        TutorialManager tutorial = Menu.Runtime.Scenes.FindComponent<TutorialManager>()!;
        for (int frame = 0; frame < 20000 && !ScriptedInnings.ResultShown; frame++)
        {
            if (ScriptedInnings.RewindOffered)
            {
                Menu.Step(5);
                Tap(GameManager.Instance!.ReplayBowlPopup!.SelfAndDescendants().First(o => o.Name == "RewindButton"));
            }
            else if (OpenTutorialPopup(tutorial) is { } instruction && instruction.SelfAndDescendants().Select(o => o.GetComponent<Button>()).OfType<Button>().FirstOrDefault() is { } gotIt)
            {
                Tap(gotIt.Owner);
            }
            else if (OpenTutorialPopup(tutorial) is not null && Time.TimeScale == 0f)
            {
                Swipe(AskedDirection(tutorial));
            }
            else if (!tutorial.IsTutorialBall() && _innings.AwaitDelivery())
            {
                _innings.Play(ScriptedInnings.Stroke.Six);
            }
            else
            {
                Menu.Step();
            }
        }

        Assert.True(ScriptedInnings.ResultShown, "The first level did not reach its result.");
    }

    /// <summary>Taps the result page's button (Replay or Continue); Continue waits until the map is back.</summary>
    public void LeaveResult(string button)
    {
        Tap(Button(GameManager.Instance!.GameOverDisplay!.Owner, button));
        if (button == "Continue")
        {
            Assert.True(Menu.StepUntil(() => !MenuRun.Controller.GameSceneLoaded && Menu.Map.ActiveInHierarchy, 600), "The map did not come back after the match.");
        }
    }

    public void Dispose() => _creation.Dispose();

    /// <summary>A tap at the middle of the object's rectangle.</summary>
    public void Tap(SceneObject target)
    {
        Assert.True(target.ActiveInHierarchy, $"{target.Name} is not on screen.");
        RectTransform rect = target.GetComponent<RectTransform>()!;
        Vector2 point = rect.Canvas!.CanvasToScreen(rect.CanvasRect.Centre);
        _creation.TapAt(point);
    }

    private static SceneObject Button(SceneObject root, string name) =>
        root.SelfAndDescendants().FirstOrDefault(o => o.Name == name && o.GetComponent<Button>() is not null)
        ?? throw new InvalidOperationException($"{root.Name} has no button {name}.");

    private static SceneObject? OpenTutorialPopup(TutorialManager tutorial) =>
        tutorial.PopupKessumObjects.FirstOrDefault(p => p is { ActiveInHierarchy: true } && p != tutorial.PopupKessumObjects[(int)TutorialManager.Popup.ShotOutcome]);

    /// <summary>The middle of the directions the tutorial asks for on this ball, with y up; straight up when any goes.</summary>
    private static Vector2 AskedDirection(TutorialManager tutorial)
    {
        if (tutorial.SwipeDirectionsAsked is not { } asked)
        {
            return new Vector2(0f, 1f);
        }

        float radians = (asked.From + asked.To) / 2f * MathF.PI / 180f;
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }

    /// <summary>A quick drag from the screen's middle (pixels from the top) in a direction given with y up.</summary>
    private void Swipe(Vector2 direction)
    {
        var pointer = Menu.Host.Pointer;
        (float x, float y) = (Menu.Runtime.Input.ScreenWidth / 2f, Menu.Runtime.Input.ScreenHeight / 2f);
        pointer.Press(x, y);
        Menu.Step();
        for (int step = 1; step <= 3; step++)
        {
            pointer.MoveTo(x + (direction.X * 80f * step), y - (direction.Y * 80f * step));
            Menu.Step();
        }

        pointer.Release();
        Menu.Step();
    }

    private void Answer(SceneObject popup)
    {
        if (popup.GetComponent<SeasonUnlockPopup>() is { } season)
        {
            AnswerSeason(season);
            return;
        }

        if (popup.GetComponent<ContractPopup>() is { } contract)
        {
            Tap(Button(contract.ClubSelect!, "Slot 1"));
            Assert.True(contract.ClubChosen!.ActiveInHierarchy, "Choosing a club did not open its confirmation page.");
            Tap(Button(contract.ClubChosen, "SIGN"));
            return;
        }

        if (popup.GetComponent<ContractPopupInternational>() is { } international)
        {
            Tap(international.TeamsToggleGroup!.Toggles[0].Owner);
            Menu.Step();
            Tap(Button(popup, "CONFIRM"));
            return;
        }

        Tap(CloseButton(popup));
    }

    /// <summary>A season short of stars is bought early: cash for it comes in first, as from the cash store.</summary>
    private void AnswerSeason(SeasonUnlockPopup season)
    {
        if (season.Unlock!.Owner.ActiveInHierarchy)
        {
            Currency cash = CurrencyCollection.GetCurrency("Cash");
            cash.AwardCurrency(SeasonUnlockPrice, false);
            long before = cash.Balance;
            int level = MenuRun.Profile.currentLevel;
            Tap(season.Unlock.Owner);
            Assert.Equal(before - SeasonUnlockPrice, cash.Balance);
            Assert.True(season.UnlockScreen!.ActiveInHierarchy, "The bought season was not announced.");
            SeasonsBought.Add((level / 14) + 1);
        }

        Tap(Button(season.Owner, "OK"));
    }

    /// <summary>The button that closes or answers a popup: its only one, or the one that goes on.</summary>
    private static SceneObject CloseButton(SceneObject popup)
    {
        Button[] buttons = popup.SelfAndDescendants().Select(o => o.GetComponent<Button>()).OfType<Button>().Where(b => b.Owner.ActiveInHierarchy).ToArray();
        string[] goOn = ["OK", "CONTINUE", "NOT NOW", "CLOSE"];
        return (buttons.Length == 1 ? buttons[0] : buttons.FirstOrDefault(b => goOn.Contains(b.Owner.Name)))?.Owner
            ?? throw new InvalidOperationException($"The walk does not know how to answer {popup.Name} ({string.Join(", ", buttons.Select(b => b.Owner.Name))}).");
    }
}
