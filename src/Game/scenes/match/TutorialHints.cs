namespace Game;

/// <summary>The triggers of the tutorial's animator as the match scene names them; <see cref="TutorialManager"/> builds the animations.</summary>
public static class TutorialHints
{
    public const string FingerTrigger = TutorialManager.FingerTrigger;
    public const string FingerDownTrigger = TutorialManager.FingerDownTrigger;
    public const string ShotOutcomeTrigger = TutorialManager.ShotOutcomeTrigger;
}
