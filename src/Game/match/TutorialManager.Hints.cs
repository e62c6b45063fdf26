using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Curves;
using Engine.Rendering;
using Engine.UI;
using Game;
using static Engine.UI.UiBuilder;

public partial class TutorialManager
{
    public const string FingerTrigger = "Finger";
    public const string FingerDownTrigger = "FingerDown";
    public const string ShotOutcomeTrigger = "ShotOutcome";

    private const string IdleState = "Idle";

    /// <summary>Copies of the hand along one swipe.</summary>
    private const int HandCopies = 7;

    /// <summary>Seconds of one swipe of the hand, pause included, before it swipes again.</summary>
    private const float SwipeSeconds = 1.6f;

    private const float EntranceSeconds = 0.3f;

    private const float HandScale = 1.1f;
    private const float PressSeconds = 0.25f;
    private const float StepSeconds = 0.08f;
    private const float TrailSeconds = 0.2f;
    private const float HoldUntil = 1.1f;
    private const float GoneAt = 1.3f;

    private static readonly Colour ArrowColour = new(1f, 1f, 1f, 0.75f);

    /// <summary>
    /// An arrow from <paramref name="from"/> to <paramref name="to"/> (canvas units from the bottom-left of
    /// <paramref name="popup"/>, which covers the canvas) with the hand's copies on it, and the looping clip that
    /// sweeps the hand's fingertip along it: the copies light up one after the other and fade behind. The clip's
    /// paths start below <paramref name="animatorRoot"/>.
    /// </summary>
    private static AnimationClip Swipe(SceneObject animatorRoot, SceneObject popup, string clipName, Vector2 from, Vector2 to)
    {
        RectTransform hint = Element(popup, "Swipe Hint", Vector2.Zero, Vector2.Zero, Vector2.Zero);
        Arrow(hint.Owner, from, to);

        Sprite hand = TutorialArt.Hand();
        Vector2 size = new Vector2(TutorialArt.Width, TutorialArt.Height) * HandScale;
        Vector2 tipToCentre = (new Vector2(0.5f) - TutorialArt.Fingertip) * size;
        var clip = new AnimationClip(clipName, SwipeSeconds, loop: true);
        for (int i = 0; i < HandCopies; i++)
        {
            Vector2 tip = Vector2.Lerp(from, to, i / (float)(HandCopies - 1));
            Image copy = Image(hint.Owner, $"Hand {i}", Vector2.Zero, tip + tipToCentre, size, Colour.White);
            copy.Sprite = hand;
            copy.RaycastTarget = false;

            // Hidden at rest: the animator takes each copy's opacity when it first binds.
            copy.AddComponent<CanvasGroup>().Alpha = 0f;
            clip.SetCurve(PathOf(animatorRoot, copy.Owner), AnimatedProperty.Alpha, CopyOpacity(i));
        }

        return clip;
    }

    /// <summary>The verdict panel grows in past its size and settles, fading in; it needs a canvas group.</summary>
    private static AnimationClip Entrance(SceneObject animatorRoot, SceneObject panel)
    {
        string path = PathOf(animatorRoot, panel);
        Curve scale = Curve.Through((0f, 0.6f), (0.18f, 1.08f), (EntranceSeconds, 1f));
        return new AnimationClip(ShotOutcomeTrigger, EntranceSeconds)
            .SetCurve(path, AnimatedProperty.ScaleX, scale)
            .SetCurve(path, AnimatedProperty.ScaleY, scale)
            .SetCurve(path, AnimatedProperty.Alpha, Curve.Through((0f, 0f), (0.15f, 1f), (EntranceSeconds, 1f)));
    }

    /// <summary>
    /// Rests in <see cref="IdleState"/> with every hand hidden; each trigger ("Finger", "FingerDown", "ShotOutcome")
    /// starts its clip from any state, itself included.
    /// </summary>
    private static AnimatorController Controller(AnimationClip finger, AnimationClip fingerDown, AnimationClip shotOutcome)
    {
        var controller = new AnimatorController("Tutorial");
        AnimatorLayer layer = controller.BaseLayer;
        layer.AddState(IdleState);
        foreach ((string trigger, AnimationClip clip) in new[] { (FingerTrigger, finger), (FingerDownTrigger, fingerDown), (ShotOutcomeTrigger, shotOutcome) })
        {
            controller.AddParameter(trigger, AnimatorParameterType.Trigger);
            AnimatorState state = layer.AddState(trigger, clip);
            AnimatorTransition start = layer.AddAnyStateTransition(state).When(ConditionMode.If, trigger);
            start.CanTransitionToSelf = true;
        }

        return controller;
    }

    /// <summary>
    /// The first copy presses and holds, the others follow it along the arrow a step apart, each fading as the
    /// next lights; the last holds at the arrow's head, then goes before the next swipe.
    /// </summary>
    private static Curve CopyOpacity(int copy)
    {
        if (copy == 0)
        {
            return Curve.Through((0f, 0f), (0.08f, 1f), (PressSeconds, 1f), (PressSeconds + TrailSeconds, 0f), (SwipeSeconds, 0f));
        }

        float lit = PressSeconds + ((copy - 1) * StepSeconds);
        float before = lit - (StepSeconds / 2f);
        if (copy == HandCopies - 1)
        {
            return Curve.Through((0f, 0f), (before, 0f), (lit, 1f), (HoldUntil, 1f), (GoneAt, 0f), (SwipeSeconds, 0f));
        }

        return Curve.Through((0f, 0f), (before, 0f), (lit, 1f), (lit + TrailSeconds, 0f), (SwipeSeconds, 0f));
    }

    /// <summary>A shaft and a head pointing the way of the swipe.</summary>
    private static void Arrow(SceneObject hint, Vector2 from, Vector2 to)
    {
        Vector2 along = Vector2.Normalize(to - from);
        var across = new Vector2(-along.Y, along.X);
        Vector2 head = to + (along * 24f);
        Vector2 back = head - (along * 26f);
        foreach (Vector2[] points in new[] { new[] { from - (along * 10f), head }, new[] { back + (across * 18f), head, back - (across * 18f) } })
        {
            UiLineRenderer line = Element(hint, "Arrow", Vector2.Zero, Vector2.Zero, Vector2.Zero).AddComponent<UiLineRenderer>();
            line.Points.AddRange(points);
            line.Thickness = 7f;
            line.Colour = ArrowColour;
        }
    }

    private static string PathOf(SceneObject root, SceneObject target)
    {
        var names = new List<string>();
        for (Transform? t = target.Transform; t is not null && t != root.Transform; t = t.Parent)
        {
            names.Add(t.Owner.Name);
        }

        names.Reverse();
        return string.Join('/', names);
    }
}
