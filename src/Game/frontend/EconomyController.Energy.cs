using Corvane.Economy;
using Engine.Rendering;
using Engine.UI;

public partial class EconomyController
{
    /// <summary>Energy units one icon of the energy row stands for.</summary>
    public int numberOfLives = 4;

    /// <summary>Icon sprites by fill: 0 empty, 1 to 3 partly filled, the last full.</summary>
    public Sprite?[] energyImages = new Sprite?[5];

    /// <summary>
    /// Draws the energy balance plus <paramref name="additionalCount"/> (a refill being previewed) as a row of
    /// icons: full ones, then one partly filled, then empty ones; all full while unlimited energy is equipped.
    /// </summary>
    public void UpdateFullEnergyDisplay(Image?[] liveCounters, long additionalCount)
    {
        Currency? energy = GetEnergyCurrency();
        if (energy is null || energyImages.Length == 0)
        {
            return;
        }

        long balance = energy.Balance;
        Sprite? full = energyImages[^1];
        if (IsEnergyUnlimited())
        {
            Fill(liveCounters, _ => full);
            return;
        }

        long total = Math.Min(balance + additionalCount, energy.RegenerationMaximum);
        long fullIcons = total / numberOfLives;
        int remainder = (int)(total % numberOfLives);
        Fill(liveCounters, index =>
            index < fullIcons ? full
            : index == fullIcons ? (balance == 0 ? energyImages[0] : PartSprite(remainder))
            : energyImages[0]);
    }

    /// <summary>One energy icon for the balance plus <paramref name="balanceToAdd"/>, looking ahead one regeneration step.</summary>
    public void UpdateSingleEnergyDisplay(Image? counter, int balanceToAdd, int nextRegenAmount)
    {
        Currency? energy = GetEnergyCurrency();
        if (counter is null || energy is null || energyImages.Length == 0)
        {
            return;
        }

        long maximum = energy.RegenerationMaximum;
        long now = Math.Min(energy.Balance + balanceToAdd, maximum);
        long next = Math.Min(energy.Balance + balanceToAdd + nextRegenAmount, maximum);
        long remainder = now % numberOfLives;
        counter.Sprite = IsEnergyUnlimited() ? energyImages[^1]
            : now == 0 ? energyImages[0]
            : remainder != 0 ? PartSprite((int)remainder)
            : now < next ? energyImages[0]
            : energyImages[^1];
    }

    private static bool IsEnergyUnlimited() => InventoryCollection.Root?.HasItemEquipped(ENERGY_ITEM, false) == true;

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

    // More units per icon than partial sprites would index past the array: the fullest partial sprite stands for the rest.
    private Sprite? PartSprite(int units) => energyImages[Math.Clamp(units, 0, Math.Max(0, energyImages.Length - 2))];
}
