/*
 * Builds a one-layer animator on a popup, runs it past its closing state and checks whether
 * DisableAnimatorParent hid the popup, which depends on that state's tag.
 */
using Engine.Animation;
using Engine.Core;

namespace Game.Tests.Match;

public class DisableAnimatorParentTests
{
    [Theory]
    [InlineData("OUT", false)]
    [InlineData("IN", true)]
    public void Leaving_a_state_tagged_out_hides_the_popup(string tag, bool stillShown)
    {
        using var run = new EngineRun();
        var popup = new SceneObject("PausePopup");
        var controller = new AnimatorController("Popup");
        AnimatorState closing = controller.BaseLayer.AddState("Anim_OUT", new AnimationClip("Anim_OUT", 0.3f));
        AnimatorState gone = controller.BaseLayer.AddState("Hidden");
        closing.Tag = tag;
        closing.AddBehaviour(new DisableAnimatorParent());
        closing.AddTransition(gone).AfterExitTime(1f);
        popup.AddComponent<Animator>().Controller = controller;

        // Forty frames, about 0.67 s at 60 a second, outlast the 0.3 s clip, so the closing state
        // has been left.
        run.Host.Step(40);

        Assert.Equal(stillShown, popup.ActiveSelf);
    }
}
