using Engine.Core;

/// <summary>One outcome panel of the match scene: its objects and how long each phase of its transition lasts.</summary>
public class ScreenTransitionData : Component
{
    /// <summary>Seconds of game time before the text shows.</summary>
    public float TransitionBeginDelay = 0.5f;

    /// <summary>Seconds the text shows alone.</summary>
    public float TextPhaseDuration = 0.5f;

    /// <summary>Seconds the panel shows before the verdict.</summary>
    public float FadePhaseDuration = 3f;

    public SceneObject? TransitionPanelObject;

    /// <summary>The text's object; the runs panel's carries the label that receives the runs caption.</summary>
    public SceneObject? TransitionTextObject;
}
