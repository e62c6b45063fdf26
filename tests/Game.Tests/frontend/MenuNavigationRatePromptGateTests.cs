/*
 * Checks IsQuietFrontEndFrame against one disturbance at a time. The single theory starts a front
 * end, brings about the situation of its row and reads the property without stepping another
 * frame, so the answer must follow from the current state alone.
 */
namespace Game.Tests.Frontend;

public class MenuNavigationRatePromptGateTests
{
    public enum Situation
    {
        NothingShown,
        StackedPopup,
        PopupShownWithoutTheStack,
        Splash,
        LoadingScreen,
        MatchSceneLoaded,
    }

    [Theory]
    [InlineData(Situation.NothingShown, true)]
    [InlineData(Situation.StackedPopup, false)]
    [InlineData(Situation.PopupShownWithoutTheStack, true)]
    [InlineData(Situation.Splash, false)]
    [InlineData(Situation.LoadingScreen, false)]
    [InlineData(Situation.MatchSceneLoaded, false)]
    public void Only_a_front_end_frame_without_popup_splash_loading_screen_or_match_is_quiet(Situation situation, bool quiet)
    {
        using var run = new FrontEndRun();
        run.Host.Step();
        // Turns the loading screen off first, so that a false answer can come only from the
        // situation set up below.
        run.Navigation.ShowLoading(false);
        switch (situation)
        {
            case Situation.StackedPopup:
                run.Navigation.PopupShow(run.PopupA);
                break;
            case Situation.PopupShownWithoutTheStack:
                // The popup is visible but not stacked, and the row still expects quiet: the
                // property goes by the stack, not by what is on screen.
                run.Navigation.SetNextPopupAvoidBackStack();
                run.Navigation.PopupShow(run.PopupA);
                break;
            case Situation.Splash:
                run.Splash.SetActive(true);
                break;
            case Situation.LoadingScreen:
                run.Navigation.ShowLoading(true);
                break;
            case Situation.MatchSceneLoaded:
                FrontEndRun.CreateGameController().gameSceneLoaded = true;
                break;
        }

        Assert.Equal(quiet, run.Navigation.IsQuietFrontEndFrame);
    }
}
