/*
 * Drives the popup stack of MenuNavigation directly and checks which popups, screens and fade are
 * active afterwards. Tests build a FrontEndRun and step one frame so that the navigation's start
 * logic has run, because that logic hides popups and picks the first screen. The two start tests
 * arrange their state before that frame instead. Popups close at once unless they went through
 * Animate, which gives them an exit state; those tests must step more frames before they look
 * again.
 */
using Engine.Animation;
using Engine.Core;

namespace Game.Tests.Frontend;

public class MenuNavigationPopupTests
{
    /// <summary>
    /// Steps on the left, the stack from bottom to top on the right. "avoid" marks the next show,
    /// and that show spends the mark: in avoid, A, B only B is stacked. A repeat of a stacked popup
    /// is neither added nor moved, so A, B, A stays PopupA, PopupB. A repeat spends the mark too,
    /// which is why A, avoid, A, B still stacks B.
    /// </summary>
    public static TheoryData<string[], string[]> ShowSequences => new()
    {
        { ["A"], ["PopupA"] },
        { ["A", "B"], ["PopupA", "PopupB"] },
        { ["avoid", "A"], [] },
        { ["avoid", "A", "B"], ["PopupB"] },
        { ["A", "avoid", "B", "avoid", "avoid", "A"], ["PopupA"] },
        { ["A", "A"], ["PopupA"] },
        { ["A", "B", "A"], ["PopupA", "PopupB"] },
        { ["A", "avoid", "A", "B"], ["PopupA", "PopupB"] },
    };

    [Theory]
    [MemberData(nameof(ShowSequences))]
    public void PopupShow_pushes_each_popup_unless_the_push_before_it_was_marked_to_be_skipped(string[] steps, string[] expectedStack)
    {
        using var run = new FrontEndRun();
        run.Host.Step();
        MenuNavigation navigation = run.Navigation;

        foreach (string step in steps)
        {
            if (step == "avoid")
            {
                navigation.SetNextPopupAvoidBackStack();
            }
            else
            {
                navigation.PopupShow(step == "A" ? run.PopupA : run.PopupB);
            }
        }

        Assert.Equal(expectedStack, navigation.PopupStack.Select(p => p.Name));
        // The fade comes on with the show and not with the push: it is on even for avoid, A, where
        // the stack stays empty.
        Assert.True(run.Fade.ActiveSelf);
        // A occurs in all the rows, so this also shows that PopupShow leaves an earlier popup open
        // when B comes after it, unlike PopupNavigateForward, which hides the one below.
        Assert.True((steps.Contains("A") ? run.PopupA : run.PopupB).ActiveSelf);
    }

    [Fact]
    public void Going_back_through_stacked_popups_reopens_the_one_below_and_drops_the_fade_with_the_last()
    {
        using var run = new FrontEndRun();
        run.Host.Step();
        MenuNavigation navigation = run.Navigation;
        navigation.PopupShow(run.PopupA);
        navigation.PopupNavigateForward(run.PopupB);
        // Read before going back, because the first step back shows A again.
        bool aHiddenUnderB = !run.PopupA.ActiveSelf;

        navigation.PopupNavigateBack();
        (bool A, bool B, bool Fade) afterFirst = (run.PopupA.ActiveSelf, run.PopupB.ActiveSelf, run.Fade.ActiveSelf);
        navigation.PopupNavigateBack();

        Assert.True(aHiddenUnderB);
        Assert.Equal((true, false, true), afterFirst);
        Assert.Equal((false, false), (run.PopupA.ActiveSelf, run.Fade.ActiveSelf));
        Assert.Empty(navigation.PopupStack);
    }

    [Fact]
    public void PopupNavigateForward_from_an_empty_stack_hides_nothing_and_leaves_the_fade_alone()
    {
        using var run = new FrontEndRun();
        run.Host.Step();

        // PopupShow would have turned the fade on here. Going forward leaves it as it was, which
        // at the start is off.
        run.Navigation.PopupNavigateForward(run.PopupA);

        Assert.Equal(["PopupA"], run.Navigation.PopupStack.Select(p => p.Name));
        Assert.True(run.PopupA.ActiveSelf);
        Assert.False(run.Fade.ActiveSelf);
    }

    [Fact]
    public void PopupHideAll_also_closes_a_registered_popup_opened_without_the_stack()
    {
        using var run = new FrontEndRun();
        run.Host.Step();
        run.Navigation.PopupShow(run.PopupA);
        // Activated directly, so the stack holds PopupA alone and PopupHideAll has to find B some
        // other way.
        run.PopupB.SetActive(true);

        run.Navigation.PopupHideAll();

        Assert.Equal((false, false, false), (run.PopupA.ActiveSelf, run.PopupB.ActiveSelf, run.Fade.ActiveSelf));
        Assert.Empty(run.Navigation.PopupStack);
    }

    [Fact]
    public void An_animated_popup_leaves_through_its_exit_state_instead_of_closing_at_once()
    {
        using var run = new FrontEndRun();
        run.Host.Step();
        Animate(run.PopupA);
        run.Navigation.PopupShow(run.PopupA);

        run.Navigation.PopupNavigateBack();
        // Must be read before any frame runs: the call back has started the exit animation, but
        // the popup is hidden only when that state is left.
        bool stillShownAtOnce = run.PopupA.ActiveSelf;
        // 40 frames at 60 a second are about 0.67 s, enough for the 0.3 s exit clip to finish.
        run.Host.Step(40);

        Assert.True(stillShownAtOnce);
        Assert.False(run.PopupA.ActiveSelf);
    }

    [Fact]
    public void A_popup_shown_twice_closes_with_one_press_of_back_and_stays_closed()
    {
        using var run = new FrontEndRun();
        run.Host.Step();
        Animate(run.PopupA);
        run.Navigation.PopupShow(run.PopupA);
        run.Host.Step();
        // The second show must not stack A again, or one press of back would leave an entry behind
        // and IsPopupVisible would stay true.
        run.Navigation.PopupShow(run.PopupA);

        run.Navigation.PopupNavigateBack();
        // Runs well past the exit clip, so a popup that reopened after closing would be caught as
        // well.
        run.Host.Step(40);

        Assert.Empty(run.Navigation.PopupStack);
        Assert.False(run.Navigation.IsPopupVisible);
        Assert.Equal((false, false), (run.PopupA.ActiveSelf, run.Fade.ActiveSelf));
    }

    [Theory]
    [InlineData(true, "PopupA")]
    [InlineData(false, "MapMenu")]
    public void The_active_menu_name_prefers_the_top_stacked_popup_over_the_screen(bool popupOpen, string expected)
    {
        using var run = new FrontEndRun();
        run.Host.Step();
        // The first frame opened the start screen for this new profile, so it is swapped for the
        // map by hand to leave one screen active.
        run.Start.SetActive(false);
        run.Map.SetActive(true);
        if (popupOpen)
        {
            run.Navigation.PopupShow(run.PopupA);
        }

        Assert.Equal(expected, run.Navigation.GetActiveMenuName());
    }

    [Fact]
    public void At_start_every_popup_and_screen_is_hidden_and_a_new_player_gets_the_start_screen()
    {
        using var run = new FrontEndRun();
        // Switched on before the first frame, so that finding them off afterwards proves that the
        // start logic hid them.
        run.PopupA.SetActive(true);
        run.Map.SetActive(true);

        run.Host.Step();

        Assert.Equal((false, false, false), (run.PopupA.ActiveSelf, run.Map.ActiveSelf, run.Home.ActiveSelf));
        Assert.True(run.Start.ActiveSelf);
        Assert.Same(run.Navigation, MenuNavigation.instance);
    }

    [Fact]
    public void At_start_a_player_who_has_a_batsman_gets_the_home_screen()
    {
        using var run = new FrontEndRun();
        // The profile has to exist before the first frame, since the choice between home and start
        // screen is made there.
        FrontEndRun.CreateProfile(sendStats: false).selectedPlayer = true;

        run.Host.Step();

        Assert.Equal((true, false), (run.Home.ActiveSelf, run.Start.ActiveSelf));
    }

    // Shown -> on play, Anim_OUT (0.3 s, tagged OUT, hides the popup when left) -> Gone.
    private static void Animate(SceneObject popup)
    {
        var controller = new AnimatorController("Popup");
        AnimatorState shown = controller.BaseLayer.AddState("Shown");
        // The state takes its name from the navigation's own constant, because closing plays the
        // state by that name; a differently named one would not be found.
        AnimatorState closing = controller.BaseLayer.AddState(MenuNavigation.kOutStateName, new AnimationClip(MenuNavigation.kOutStateName, 0.3f));
        AnimatorState gone = controller.BaseLayer.AddState("Gone");
        controller.BaseLayer.DefaultState = shown;
        closing.Tag = DisableAnimatorParent.kOutTag;
        closing.AddBehaviour(new DisableAnimatorParent());
        // Leaves after one full pass of the clip. Without this transition the state would never be
        // left, and the behaviour that hides the popup would not fire.
        closing.AddTransition(gone).AfterExitTime(1f);
        popup.AddComponent<Animator>().Controller = controller;
    }
}
