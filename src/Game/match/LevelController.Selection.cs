using Engine.Platform;

public partial class LevelController
{
    /// <summary>A career map card was tapped: selects its level, chooses the sides and opens the ticket.</summary>
    public void LevelButtonPressed(LevelCardData? buttonLevelCard)
    {
        if (!SelectLevel(buttonLevelCard))
        {
            return;
        }

        if (Ticket is not null)
        {
            MenuNavigation.instance?.PopupShow(Ticket);
        }

        if (buttonLevelCard!.getTotalLevelNumber() == 1)
        {
            Metrics.LogUsageGoal(Metrics.UsageGoal.Level1Tapped);
        }
    }

    /// <summary>Selects the card's level and chooses its sides, filling the ticket without opening it; false when the card or its level is missing.</summary>
    public bool SelectLevel(LevelCardData? card)
    {
        selectedLevelCard = card;
        ZeroCounters();
        if (card is null)
        {
            Log.Error("Level button has no level card data associated with it");
            return false;
        }

        SelectTemplateOf(card);
        if (selectedLevelManager?.LevelSetup is null)
        {
            Log.Error("Level setup has no level data associated with it.");
            return false;
        }

        selectedLevelManager.ResetLevel();
        UpdateDataFromLevelCard();
        UpdateDataFromScenario();
        return true;
    }
}
