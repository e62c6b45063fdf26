using Corvane.Economy;
using Engine.Core;

/// <summary>
/// The persistent app controller of the menu scene. A match reaches it for what a play costs (energy and a
/// use of the hired bat), the bat-hire counter and popup flag, and the stadium it is played in.
/// </summary>
public class GameController : Component
{
    /// <summary>The unit in which a hired bat's uses are counted.</summary>
    public const string kBatConsumptionUnit = "Games";

    public static GameController? instance;

    /// <summary>Overall level after which the player plays for the second domestic side.</summary>
    public int Domestic2TeamSelectLevel = 98;

    /// <summary>Energy deducted per match.</summary>
    public int EnergyLostPerFail = 1;

    /// <summary>The stadium scenes that have no crowd noise.</summary>
    public KXSceneField[] QuietStadiumSceneFields = [];

    /// <summary>The stadium scene of the next match.</summary>
    public string? StadiumSceneName;

    /// <summary>True from a level launch until the match scenes are unloaded.</summary>
    public bool gameSceneLoaded;

    /// <summary>The hired bat ran out during the last play; the popup is due at the level's end.</summary>
    public bool showBatHireExpiredPopup;

    /// <summary>Counts the plays of a level without a hired bat.</summary>
    public BatHireReminder batHireReminder = new();

    public bool IsQuietStadium() => QuietStadiumSceneFields.Any(field => field is not null && field.SceneName == StadiumSceneName);

    /// <summary>Deducts the energy of one match, unless energy is unlimited; a shortage is not reported.</summary>
    public void ConsumeEnergy()
    {
        if (InventoryCollection.Root?.HasItem(EconomyController.ENERGY_ITEM) == true)
        {
            return;
        }

        EconomyController.instance?.GetEnergyCurrency()?.DeductCurrency(EnergyLostPerFail);
    }

    /// <summary>Uses up one game of the equipped bat; the expired popup is due exactly when that was its last.</summary>
    public void ConsumeBat()
    {
        bool ownedBefore = BatBoost.IsBatBoostOwned();
        InventoryCollection.Root?.ConsumeEquipped(kBatConsumptionUnit);
        showBatHireExpiredPopup = ownedBefore && !BatBoost.IsBatBoostOwned();
    }

    // HOLLOW: the return to the menus; the shell services' helper builds it.
    public void ReturnToMenu()
    {
    }

    // HOLLOW
    public void PlaySelectedLevel()
    {
    }

    // HOLLOW
    public void SetStadiumSceneNameFromTeamID(int teamID)
    {
    }

    protected override void OnCreated() => PersistentSingleton.Claim(ref instance, this);

    protected override void OnDestroyed() => PersistentSingleton.Release(ref instance, this);
}
