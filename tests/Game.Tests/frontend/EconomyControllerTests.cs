/*
 * Checks how EconomyController looks up its two configured currencies, keeps a single instance and
 * draws the row of energy icons. Each test opens a ShellEconomyRun first and creates the
 * controller inside it, as the currencies and the inventory belong to that run and are reached
 * through static members. The icon tests give the controller marker sprites and read the result
 * back as indexes into that array.
 */
using Corvane.Economy;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Tests.Frontend;

public class EconomyControllerTests
{
    [Fact]
    public void A_currency_found_once_is_kept_and_a_failed_lookup_is_tried_again()
    {
        using var run = new ShellEconomyRun();
        EconomyController economy = ShellEconomyRun.CreateEconomy(cash: "Cash", energy: "NoSuchCurrency");

        Currency? cash = economy.GetCashCurrency();
        // Changing the id after a successful lookup shows that the currency was kept: the later
        // call still returns Cash.
        economy.cashCurrency = "Energy";
        Assert.Null(economy.GetEnergyCurrency());
        // The failed lookup above left nothing behind, so the corrected id is found on the next
        // call.
        economy.energyCurrency = "Energy";

        Assert.Equal("Cash", cash?.ID);
        Assert.Same(cash, economy.GetCashCurrency());
        Assert.Equal("Energy", economy.GetEnergyCurrency()?.ID);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void No_configured_id_gives_no_currency(string? id)
    {
        using var run = new ShellEconomyRun();
        EconomyController economy = ShellEconomyRun.CreateEconomy(cash: id, energy: id);

        Assert.Null(economy.GetCashCurrency());
        Assert.Null(economy.GetEnergyCurrency());
        Assert.Null(economy.GetCurrency(id));
    }

    [Theory]
    [InlineData("Cash", "Cash")]
    [InlineData("Energy", "Energy")]
    [InlineData("Gems", null)]
    public void GetCurrency_answers_only_the_two_configured_ids(string name, string? expected)
    {
        using var run = new ShellEconomyRun();
        EconomyController economy = ShellEconomyRun.CreateEconomy();

        Assert.Equal(expected, economy.GetCurrency(name)?.ID);
    }

    [Fact]
    public void The_first_controller_is_the_instance_and_a_second_destroys_itself()
    {
        using var run = new ShellEconomyRun();
        EconomyController first = ShellEconomyRun.CreateEconomy();
        EconomyController second = ShellEconomyRun.CreateEconomy();

        Assert.Same(first, EconomyController.instance);
        // The second controller takes its whole scene object with it, not just the component.
        Assert.True(second.Owner.IsDestroyed);
    }

    // Sprites by fill: 0 empty, 1-3 partly filled, 4 full; four units per icon, regeneration maximum 20.
    [Theory]
    [InlineData(10, 0, false, new[] { 4, 4, 2, 0, 0 })]
    [InlineData(0, 3, false, new[] { 0, 0, 0, 0, 0 })]
    [InlineData(5, 3, false, new[] { 4, 4, 0, 0, 0 })]
    [InlineData(30, 0, false, new[] { 4, 4, 4, 4, 4 })]
    [InlineData(0, 0, true, new[] { 4, 4, 4, 4, 4 })]
    public void The_energy_row_shows_full_then_one_partial_then_empty_icons(int balance, long additional, bool unlimited, int[] expected)
    {
        // Balance 10 fills two icons and leaves 2 units for the third. Balance 5 with 3 additional
        // makes 8, two full icons, but a balance of 0 stays empty even with 3 additional. A
        // balance of 30 fills the row and stops there.
        using var run = new ShellEconomyRun();
        EconomyController economy = ShellEconomyRun.CreateEconomy();
        Sprite[] sprites = Enumerable.Range(0, 5).Select(_ => Sprite.Whole(Texture.Solid(1, 1, Colour.White))).ToArray();
        economy.energyImages = sprites;
        Currency energy = ShellEconomyRun.Energy;
        // Emptied first, so that the award sets the exact balance and does not add to the starting
        // one.
        energy.DeductCurrency(energy.Balance);
        energy.AwardCurrency(balance, false);
        if (unlimited)
        {
            ShellEconomyRun.Equip(EconomyController.ENERGY_ITEM);
        }

        Image?[] icons = Enumerable.Range(0, 5).Select(i => new SceneObject($"Energy{i}").AddComponent<Image>()).ToArray<Image?>();
        economy.UpdateFullEnergyDisplay(icons, additional);

        // Turns each icon's sprite back into its fill level; an icon that was never drawn would
        // give -1.
        Assert.Equal(expected, icons.Select(icon => Array.IndexOf(sprites, icon!.Sprite)));
    }

    [Fact]
    public void Without_an_energy_currency_the_row_is_left_alone()
    {
        using var run = new ShellEconomyRun();
        EconomyController economy = ShellEconomyRun.CreateEconomy(energy: null);
        // The sprites are supplied so that the missing currency is the only thing that can keep
        // the icon empty.
        economy.energyImages = Enumerable.Range(0, 5).Select(_ => Sprite.Whole(Texture.Solid(1, 1, Colour.White))).ToArray<Sprite?>();
        var icon = new SceneObject("Energy0").AddComponent<Image>();

        economy.UpdateFullEnergyDisplay([icon], 0);

        Assert.Null(icon.Sprite);
    }
}
