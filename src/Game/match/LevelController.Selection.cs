using Engine.Platform;

public partial class LevelController
{
    /// <summary>A career map card was tapped: selects its level, chooses the sides and opens the ticket.</summary>
    public void LevelButtonPressed(LevelCardData? buttonLevelCard)
    {
        selectedLevelCard = buttonLevelCard;
        ZeroCounters();
        if (buttonLevelCard is null)
        {
            Log.Error("Level button has no level card data associated with it");
            return;
        }

        SelectTemplateOf(buttonLevelCard);
        if (selectedLevelManager?.LevelSetup is null)
        {
            Log.Error("Level setup has no level data associated with it.");
            return;
        }

        selectedLevelManager.ResetLevel();
        UpdateDataFromLevelCard();
        UpdateDataFromScenario();
        if (Ticket is not null)
        {
            MenuNavigation.instance?.PopupShow(Ticket);
        }

        if (buttonLevelCard.getTotalLevelNumber() == 1)
        {
            Metrics.LogUsageGoal(Metrics.UsageGoal.Level1Tapped);
        }
    }
}
