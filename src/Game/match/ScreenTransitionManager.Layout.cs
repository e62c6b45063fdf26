/*
 * Turns the outcome table into the panels that the transition manager plays. Build makes, for each
 * row, a banner and a caption under the given root, and a separate object whose
 * ScreenTransitionData links the two. The rest of the class finds a panel by using the type's
 * numeric value as an index, so a new type needs its row at the matching position.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

public partial class ScreenTransitionManager
{
    // The runs panel has no band: a dot ball's caption is empty, and an empty band sweeping over the batsman looks broken.
    private static readonly (ScreenTransitionConstants.Type Type, string Caption, Colour Colour)[] Outcomes =
    [
        (ScreenTransitionConstants.Type.XRuns, string.Empty, new(0.1f, 0.3f, 0.65f, 0f)),
        (ScreenTransitionConstants.Type.Four, "FOUR!", new(0.1f, 0.5f, 0.2f, 0.85f)),
        (ScreenTransitionConstants.Type.Six, "SIX!", new(0.75f, 0.5f, 0.05f, 0.85f)),
        (ScreenTransitionConstants.Type.BowledOut, "BOWLED!", new(0.7f, 0.1f, 0.1f, 0.85f)),
        (ScreenTransitionConstants.Type.CaughtOut, "CAUGHT!", new(0.7f, 0.1f, 0.1f, 0.85f)),
        (ScreenTransitionConstants.Type.LBW, "LBW!", new(0.7f, 0.1f, 0.1f, 0.85f)),
        (ScreenTransitionConstants.Type.Rewind, "REWIND", new(0.3f, 0.2f, 0.6f, 0.85f)),
        (ScreenTransitionConstants.Type.Retry, "RETRY", new(0.3f, 0.2f, 0.6f, 0.85f)),
    ];

    /// <summary>One outcome panel per transition type, in the type's order; the runs panel's text takes its caption.</summary>
    public static ScreenTransitionManager Build(SceneObject root)
    {
        var manager = new SceneObject("Screen Transition Manager").AddComponent<ScreenTransitionManager>();
        // Must be set before the manager's first frame, which checks the array's length and reads
        // the data of each object. ToArray runs the lazy Select here, so the objects are made
        // once.
        manager.TransitionObjects = Outcomes.Select(outcome =>
        {
            var data = new SceneObject($"Transition {outcome.Type}").AddComponent<ScreenTransitionData>();
            Image banner = Image(root, $"{outcome.Type} Panel", new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(540f, 130f), outcome.Colour);
            banner.RaycastTarget = false;
            // Placed beside the banner rather than inside it, because the manager shows the text a
            // phase earlier than the panel.
            Text caption = Label(root, $"{outcome.Type} Text", outcome.Caption, new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(520f, 110f), 64f, TextAlignment.MiddleCentre);
            caption.RaycastTarget = false;
            (data.TransitionPanelObject, data.TransitionTextObject) = (banner.Owner, caption.Owner);
            return data.Owner;
        }).ToArray();
        return manager;
    }
}
