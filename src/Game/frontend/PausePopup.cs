using System.Globalization;
using Engine.Core;
using Engine.UI;

/// <summary>
/// The in-match pause popup: it freezes play while it shows, tells the match when it opens and closes, and
/// shows the level's number, its objectives (or the survivor logo) and the energy row.
/// </summary>
public partial class PausePopup : Component
{
    public delegate void OnPausePopupEnable();

    public delegate void OnPausePopupDisable();

    public Text? LevelNumber;
    public SceneObject? ObjectivesFrame;
    public SceneObject? RetryButton;
    public SceneObject? SurvivorLogo;
    public Text?[] Objectives = [];
    public Image?[] EnergyDisplay = new Image?[4];

    /// <summary>The time scale to give back when the popup closes.</summary>
    private float _previousTimeScale = 1f;

    public static event OnPausePopupEnable PausePopupEnableDelegate = () => { };

    public static event OnPausePopupDisable PausePopupDisableDelegate = () => { };

    protected override void OnFirstFrame()
    {
        LevelController? level = LevelController.instance;
        if (level is null || level.IsSurvivorMode)
        {
            ShowSurvivorLayout();
        }
        else
        {
            ShowLevelLayout(level);
        }

        DrawEnergy();
    }

    protected override void OnFrame() => DrawEnergy();

    // Over the new-over popup the match runs at normal speed once both have gone, not at that popup's frozen scale.
    protected override void OnShown()
    {
        PausePopupEnableDelegate();
        _previousTimeScale = GameStateManager.Instance?.IsNewOverPopupShowing == true ? 1f : Time.TimeScale;
        Time.TimeScale = 0f;
    }

    // Once the match scenes are gone there is no match to give a frozen scale back to.
    protected override void OnHidden()
    {
        PausePopupDisableDelegate();
        Time.TimeScale = GameController.instance is { gameSceneLoaded: true } ? _previousTimeScale : 1f;
    }

    private static void Show(SceneObject? target, bool shown) => target?.SetActive(shown);

    private static bool HasCompletedBefore(LevelCardData? card) =>
        UserSaveData.instance is { } save && card is not null && save.currentLevel >= card.getTotalLevelNumber();

    private void ShowSurvivorLayout()
    {
        Show(ObjectivesFrame, false);
        Show(RetryButton, false);
        Show(SurvivorLogo, true);
        for (int i = 0; i < Objectives.Length; i++)
        {
            ShowObjective(i, null);
        }
    }

    // A level played before shows every objective; a first attempt only the first.
    private void ShowLevelLayout(LevelController level)
    {
        Show(ObjectivesFrame, true);
        Show(RetryButton, true);
        Show(SurvivorLogo, false);
        LevelCardData? card = level.selectedLevelCard;
        if (LevelNumber is not null)
        {
            LevelNumber.Value = LocalizedTerms.Words.Level + " " + (card?.getTotalLevelNumber() ?? 0).ToString(CultureInfo.InvariantCulture);
        }

        string[] objectives = level.GetObjectiveStrings() ?? [];
        int shownCount = HasCompletedBefore(card) ? objectives.Length : Math.Min(1, objectives.Length);
        for (int i = 0; i < Objectives.Length; i++)
        {
            ShowObjective(i, i < shownCount ? objectives[i].ToUpper(CultureInfo.CurrentCulture) : null);
        }
    }

    private void ShowObjective(int index, string? objective)
    {
        if (Objectives[index] is not { } text)
        {
            return;
        }

        text.Owner.SetActive(objective is not null);
        if (objective is not null)
        {
            text.Value = objective;
        }
    }

    private void DrawEnergy() => EconomyController.instance?.UpdateFullEnergyDisplay(EnergyDisplay, 0);
}
