using Corvane.Economy;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

/// <summary>
/// The game's facade on the framework economy: which framework currencies are cash and energy, and the
/// energy row drawn from the energy balance.
/// </summary>
public class EconomyController : Component
{
    public const string ENERGY_EXCHANGE = "Refill";
    public const string ENERGY_ITEM = "UnlimitedEnergy";
    public const string ENERGY_ITEM_IAP = "UnlimitedEnergy24";

    public static EconomyController? instance;

    /// <summary>Id of the framework currency that is cash; set by the scene.</summary>
    public string? cashCurrency;

    /// <summary>Id of the framework currency that is energy; set by the scene.</summary>
    public string? energyCurrency;

    /// <summary>Energy units one icon of the energy row stands for.</summary>
    public int numberOfLives = 4;

    /// <summary>Cash granted for one rewarded advert.</summary>
    public int cashForAds = 1;

    /// <summary>Energy granted for one rewarded advert.</summary>
    public int energyForAds = 1;

    /// <summary>Icon sprites by fill: 0 empty, 1 to 3 partly filled, the last full.</summary>
    public Sprite?[] energyImages = new Sprite?[5];

    private Currency? cashCurrencyObject;
    private Currency? energyCurrencyObject;

    public Currency? GetCashCurrency() => Lookup(cashCurrency, ref cashCurrencyObject);

    public Currency? GetEnergyCurrency() => Lookup(energyCurrency, ref energyCurrencyObject);

    /// <summary>The cash or the energy currency by its configured id; none for any other name.</summary>
    public Currency? GetCurrency(string? name)
    {
        if (!string.IsNullOrEmpty(name) && name == cashCurrency)
        {
            return GetCashCurrency();
        }

        return !string.IsNullOrEmpty(name) && name == energyCurrency ? GetEnergyCurrency() : null;
    }

    /// <summary>
    /// Draws the energy balance plus <paramref name="additionalCount"/> (a refill being previewed) as a row of
    /// icons: full ones, then one partly filled, then empty ones; all full while unlimited energy is equipped.
    /// </summary>
    public void UpdateFullEnergyDisplay(Image?[] liveCounters, long additionalCount)
    {
        Currency? energy = GetEnergyCurrency();
        if (energy is null)
        {
            return;
        }

        long balance = energy.Balance;
        Sprite? full = energyImages[^1];
        if (InventoryCollection.Root?.HasItemEquipped(ENERGY_ITEM, false) == true)
        {
            Fill(liveCounters, _ => full);
            return;
        }

        long total = Math.Min(balance + additionalCount, energy.RegenerationMaximum);
        long fullIcons = total / numberOfLives;
        int remainder = (int)(total % numberOfLives);
        Fill(liveCounters, index =>
            index < fullIcons ? full
            : index == fullIcons ? energyImages[balance == 0 ? 0 : remainder]
            : energyImages[0]);
    }

    protected override void OnCreated() => PersistentSingleton.Claim(ref instance, this);

    protected override void OnDestroyed() => PersistentSingleton.Release(ref instance, this);

    private static void Fill(Image?[] icons, Func<int, Sprite?> spriteAt)
    {
        for (int i = 0; i < icons.Length; i++)
        {
            if (icons[i] is { } icon)
            {
                icon.Sprite = spriteAt(i);
            }
        }
    }

    /// <summary>The held currency, or the one the id names, held once found; a failed lookup is tried again next time.</summary>
    private static Currency? Lookup(string? id, ref Currency? held)
    {
        if (string.IsNullOrEmpty(id))
        {
            return null;
        }

        if (held is null)
        {
            try
            {
                held = CurrencyCollection.GetCurrency(id);
            }
            catch (ArgumentException)
            {
                return null;
            }
        }

        return held;
    }
}
