/*
 * Puts the menu navigation into one situation at a time, presses the back key for one frame and
 * checks everything the press could have changed. The constructor brings the front end to the home
 * screen and subscribes to the in-game back event; Arrange then adds a match hub, popups, a level
 * or a second screen. The expected values show which rule wins when several could apply.
 */
using Engine.Core;

namespace Game.Tests.Frontend;

public sealed class MenuNavigationBackKeyTests : IDisposable
{
    private readonly FrontEndRun _run = new();
    /// <summary>
    /// Times the in-game back event was raised since the constructor subscribed.
    /// </summary>
    private int _raised;

    public MenuNavigationBackKeyTests()
    {
        // The first frame has to pass before the screens are switched by hand from the start menu
        // to home.
        _run.Host.Step();
        _run.Start.SetActive(false);
        _run.Home.SetActive(true);
        MenuNavigation.BackPressedInGameDelegate += CountRaise;
    }

    /// <summary>
    /// The names matter: Arrange creates a match hub for those ending in "Match", so a new in-match
    /// situation must end that way too.
    /// </summary>
    public enum Situation
    {
        ContractPopupOverAStackedPopupInMatch,
        SplashInMatch,
        StackedPopupInMenus,
        StackedPopupInMatch,
        NothingOpenInMatch,
        HomeScreenInMenus,
        HomeOnlyOnStackInSurvivorMatch,
        HomeOnlyOnStackInCareerMatch,
        SecondScreenInMenus,
    }

    public void Dispose()
    {
        // The event is static and would otherwise keep calling this instance during later tests.
        MenuNavigation.BackPressedInGameDelegate -= CountRaise;
        _run.Dispose();
    }

    // What follows one press: raised in-game events, quit, the active screen, the popup stack and the open popups.
    [Theory]
    [InlineData(Situation.ContractPopupOverAStackedPopupInMatch, 0, false, "HomeMenu", "PopupB", "ContractPopup PopupB")]
    [InlineData(Situation.SplashInMatch, 0, true, "Splash", "", "")]
    [InlineData(Situation.StackedPopupInMenus, 0, false, "HomeMenu", "", "")]
    [InlineData(Situation.StackedPopupInMatch, 0, false, "HomeMenu", "", "")]
    [InlineData(Situation.NothingOpenInMatch, 1, false, "HomeMenu", "", "")]
    [InlineData(Situation.HomeScreenInMenus, 0, false, "HomeMenu", "CloseAppPopup", "CloseAppPopup")]
    [InlineData(Situation.HomeOnlyOnStackInSurvivorMatch, 1, false, "MapMenu", "", "")]
    [InlineData(Situation.HomeOnlyOnStackInCareerMatch, 0, false, "HomeMenu", "", "")]
    [InlineData(Situation.SecondScreenInMenus, 0, false, "HomeMenu", "", "")]
    public void The_first_rule_that_applies_decides_what_the_back_key_does(Situation situation, int raised, bool quit, string screen, string stack, string open)
    {
        Arrange(situation);

        PressBack();

        Assert.Equal(raised, _raised);
        Assert.Equal(quit, _run.Host.Runtime.QuitRequested);
        Assert.Equal(screen, _run.Navigation.FindCurrentlyActiveMenu()?.Name);
        Assert.Equal(stack, string.Join(" ", _run.Navigation.PopupStack.Select(p => p.Name)));
        // Popups are listed in this fixed order, not the order they were opened in, and the inline
        // data has to follow it.
        Assert.Equal(open, string.Join(" ", new[] { _run.Contract, _run.PopupA, _run.PopupB, _run.CloseApp }.Where(p => p.ActiveSelf).Select(p => p.Name)));
    }

    [Fact]
    public void Without_the_key_nothing_happens()
    {
        // With a hub present, a back press on the home screen would raise the event, so a count of
        // zero means something here.
        FrontEndRun.CreateMatchHub();

        _run.Host.Step(3);

        Assert.Equal(0, _raised);
        Assert.False(_run.CloseApp.ActiveSelf);
    }

    private void Arrange(Situation situation)
    {
        if (situation.ToString().EndsWith("Match", StringComparison.Ordinal))
        {
            FrontEndRun.CreateMatchHub();
        }

        // NothingOpenInMatch and HomeScreenInMenus have no case, because the constructor has
        // already set up what they need.
        switch (situation)
        {
            case Situation.ContractPopupOverAStackedPopupInMatch:
                FrontEndRun.CreateGameController().ContractPopupAmateurDomestic = _run.Contract;

                // The controller's first frame switches the popup layer off, as at start-up; the splash tap brings it back.
                _run.Host.Step();
                _run.Navigation.ShowPopup(true);
                _run.Navigation.PopupShow(_run.PopupB);
                // Keeps the contract popup off the stack, which then holds PopupB alone. The press
                // is expected to leave both popups open.
                _run.Navigation.SetNextPopupAvoidBackStack();
                _run.Navigation.PopupShow(_run.Contract);
                break;
            case Situation.SplashInMatch:
                // The splash screen takes precedence over the match: the press asks to quit and
                // raises no in-game event.
                _run.Home.SetActive(false);
                _run.Splash.SetActive(true);
                break;
            case Situation.StackedPopupInMenus or Situation.StackedPopupInMatch:
                _run.Navigation.PopupShow(_run.PopupA);
                break;
            case Situation.HomeOnlyOnStackInSurvivorMatch or Situation.HomeOnlyOnStackInCareerMatch:
                // The opponent type decides the outcome: in survivor mode the event is raised and
                // the map stays, while in a career match the press returns to home.
                FrontEndRun.CreateLevel(3, survivor: situation == Situation.HomeOnlyOnStackInSurvivorMatch);
                _run.Navigation.NavigateForward(_run.Map);
                break;
            case Situation.SecondScreenInMenus:
                _run.Navigation.NavigateForward(_run.Map);
                break;
        }
    }

    private void PressBack()
    {
        // The press is queued first, and the step after it gives the navigation the frame in which
        // to see it.
        _run.Host.Pointer.PressBack();
        _run.Host.Step();
    }

    private void CountRaise() => _raised++;
}
