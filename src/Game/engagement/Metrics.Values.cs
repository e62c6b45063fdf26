using Corvane.Economy;

public static partial class Metrics
{
    /// <summary>The profile's career level; 0 without a profile holder.</summary>
    public static int GetCurrentLevel() => UserSaveData.instance?.currentLevel ?? 0;

    /// <summary>The cash balance in its low 32 bits, as the reports carry it; 0 without the economy facade.</summary>
    public static int GetCashBalance() => LowBits(EconomyController.instance?.GetCashCurrency());

    /// <summary>The energy balance in its low 32 bits; 0 without the economy facade.</summary>
    public static int GetEnergyBalance() => LowBits(EconomyController.instance?.GetEnergyCurrency());

    private static int LowBits(Currency? currency) => currency is null ? 0 : unchecked((int)currency.Balance);
}
