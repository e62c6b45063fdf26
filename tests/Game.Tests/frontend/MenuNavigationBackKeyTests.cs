using Engine.Core;

namespace Game.Tests.Frontend;

public sealed class MenuNavigationBackKeyTests : IDisposable
{
    private readonly FrontEndRun _run = new();
    private int _raised;

    public MenuNavigationBackKeyTests()
    {
        _run.Host.Step();
        _run.Start.SetActive(false);
        _run.Home.SetActive(true);
        MenuNavigation.BackPressedInGameDelegate += CountRaise;
    }

    public enum Situation
    {
        NothingOpenInMatch,
        NothingOpenInMenus,
        PopupOpenInMatch,
        HomeOnlyOnStackInSurvivorMatch,
        HomeOnlyOnStackInCareerMatch,
    }

    public void Dispose()
    {
        MenuNavigation.BackPressedInGameDelegate -= CountRaise;
        _run.Dispose();
    }

    [Theory]
    [InlineData(Situation.NothingOpenInMatch, 1, "HomeMenu", new string[0])]
    [InlineData(Situation.NothingOpenInMenus, 0, "HomeMenu", new[] { "CloseAppPopup" })]
    [InlineData(Situation.PopupOpenInMatch, 0, "HomeMenu", new string[0])]
    [InlineData(Situation.HomeOnlyOnStackInSurvivorMatch, 1, "MapMenu", new string[0])]
    [InlineData(Situation.HomeOnlyOnStackInCareerMatch, 0, "HomeMenu", new string[0])]
    public void The_back_key_closes_what_the_front_end_has_open_and_otherwise_goes_to_the_match(Situation situation, int raised, string screen, string[] popups)
    {
        if (situation != Situation.NothingOpenInMenus)
        {
            FrontEndRun.CreateMatchHub();
        }

        if (situation == Situation.PopupOpenInMatch)
        {
            _run.Navigation.PopupShow(_run.PopupA);
        }

        if (situation is Situation.HomeOnlyOnStackInSurvivorMatch or Situation.HomeOnlyOnStackInCareerMatch)
        {
            FrontEndRun.CreateLevel(3, survivor: situation == Situation.HomeOnlyOnStackInSurvivorMatch);
            _run.Navigation.NavigateForward(_run.Map);
        }

        PressBack();

        Assert.Equal(raised, _raised);
        Assert.Equal(screen, _run.Navigation.FindCurrentlyActiveMenu()?.Name);
        Assert.Equal(popups, _run.Navigation.PopupStack.Select(p => p.Name));
        Assert.False(_run.PopupA.ActiveSelf);
    }

    [Fact]
    public void The_contract_popup_holds_the_key_even_over_a_stacked_popup()
    {
        FrontEndRun.CreateMatchHub();
        GameController controller = FrontEndRun.CreateGameController();
        controller.ContractPopupAmateurDomestic = _run.Contract;

        // The controller's first frame switches the popup layer off, as at start-up; the splash tap brings it back.
        _run.Host.Step();
        _run.Navigation.ShowPopup(true);
        _run.Navigation.PopupShow(_run.PopupB);
        _run.Navigation.SetNextPopupAvoidBackStack();
        _run.Navigation.PopupShow(_run.Contract);

        PressBack();

        Assert.Equal(0, _raised);
        Assert.Equal(["PopupB"], _run.Navigation.PopupStack.Select(p => p.Name));
        Assert.True(_run.Contract.ActiveSelf);
    }

    [Fact]
    public void The_back_key_on_the_splash_quits()
    {
        FrontEndRun.CreateMatchHub();
        _run.Splash.SetActive(true);

        PressBack();

        Assert.True(_run.Host.Runtime.QuitRequested);
        Assert.Equal(0, _raised);
    }

    [Fact]
    public void Without_the_key_nothing_happens()
    {
        FrontEndRun.CreateMatchHub();

        _run.Host.Step(3);

        Assert.Equal(0, _raised);
        Assert.False(_run.CloseApp.ActiveSelf);
    }

    private void PressBack()
    {
        _run.Host.Pointer.PressBack();
        _run.Host.Step();
    }

    private void CountRaise() => _raised++;
}
