/*
 * Exercises the economy's state file across runs: saving, the backup, and recovery from damage.
 * Every change is saved at once, so a test makes awards or deductions, alters the files on disk if
 * it needs to, and calls StartRun to load them again. The main file is tried first, then the
 * backup, and after that the catalogue's starting balances; unreadable files are kept under a
 * suffix instead of being lost.
 */
using Kessum.Economy.State;

namespace Kessum.Tests.Economy;

public class StateFileTests
{
    private const double T0 = EconomyFixture.Start;

    [Fact]
    public void Balances_escrow_and_timers_come_back_from_the_state_file_in_a_new_run()
    {
        using var economy = new EconomyFixture();
        EconomyCalls.Award(economy.Coins, 77);
        EconomyCalls.Move("kxEconomyCurrency_addCurrencyEscrow", economy.Coins, 12);
        EconomyCalls.Deduct(economy.Stamina, 2);

        // No tear-down: each change is on disk at once.
        economy.StartRun(T0 + 100);

        // 200 + 77 = 277: the 12 put in escrow is held separately and is not taken from the
        // balance.
        Assert.Equal(277, EconomyCalls.Balance(economy.Coins));
        Assert.Equal(12, EconomyCalls.Long("kxEconomyCurrency_getEscrowBalance", economy.Coins));
        Assert.Equal(3, EconomyCalls.Balance(economy.Stamina));
        // The 100 seconds between the runs count towards the step already under way.
        Assert.Equal(EconomyFixture.Step - 100, EconomyCalls.NextRegenerate(economy.Stamina));
        Assert.False(File.Exists(economy.StateFile + ".tmp"));
    }

    [Fact]
    public void Each_save_keeps_the_one_before_as_the_backup()
    {
        using var economy = new EconomyFixture();
        EconomyCalls.Award(economy.Coins, 1);
        EconomyCalls.Award(economy.Coins, 1);

        EconomyState backup = StateFileFormat.Decode(File.ReadAllBytes(economy.StateFile + EconomyStateFile.BackupSuffix));

        // The saves hold 201 and then 202, so the backup is exactly one save behind.
        Assert.Equal(201, backup.Currencies.Single(c => c.Id == "Coins").Balance);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("flipped")]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("invalid UTF-8")]
    public void A_torn_state_file_is_set_aside_and_reported_and_the_previous_state_is_kept(string damage)
    {
        using var economy = new EconomyFixture();
        EconomyCalls.Award(economy.Coins, 10);
        // A second award is needed so that a backup exists with a different balance: the backup
        // holds 210 and the main file 230.
        EconomyCalls.Award(economy.Coins, 20);
        byte[] good = File.ReadAllBytes(economy.StateFile);
        // "cut" drops the last 7 bytes, "flipped" changes one bit near the end while keeping the
        // length, and "garbage" falls to the default arm with three bytes that form no header.
        byte[] torn = damage switch
        {
            "cut" => good[..^7],
            "flipped" => Flip(good, good.Length - 20),
            "empty" => [],
            "invalid UTF-8" => DamagedFile.Framed(StateFileFormat.Magic, DamagedFile.WithInvalidUtf8(DamagedFile.Body(good), "Coins")),
            _ => [1, 2, 3],
        };
        File.WriteAllBytes(economy.StateFile, torn);

        economy.StartRun(T0);

        // 210 is the backup's balance; 230 would mean the torn file was used, and 200 a fresh
        // start.
        Assert.Equal(210, EconomyCalls.Balance(economy.Coins));
        // The set-aside copy must match the damaged file byte for byte.
        Assert.Equal(torn, File.ReadAllBytes(economy.StateFile + EconomyStateFile.CorruptSuffix));
        Assert.True(economy.Host.Reported("could not be read"));
        Assert.True(economy.Host.Reported("restored from the backup"));
        // The failure and the recovery may together produce only one report that names the economy
        // state.
        Assert.Single(economy.Host.Library.Diagnostics.Reports, r => r.Message.Contains("economy state", StringComparison.Ordinal));
    }

    [Fact]
    public void With_both_files_unreadable_the_economy_starts_afresh_and_keeps_both_aside()
    {
        using var economy = new EconomyFixture();
        EconomyCalls.Award(economy.Coins, 1);
        EconomyCalls.Award(economy.Coins, 1);
        File.WriteAllText(economy.StateFile, "nonsense");
        File.WriteAllText(economy.StateFile + EconomyStateFile.BackupSuffix, "more nonsense");

        economy.StartRun(T0);

        // 200 is the catalogue's starting balance, so neither 201 nor 202 was recovered.
        Assert.Equal(200, EconomyCalls.Balance(economy.Coins));
        Assert.Equal("nonsense", File.ReadAllText(economy.StateFile + EconomyStateFile.CorruptSuffix));
        // The corrupt suffix is added after the backup suffix, so the two set-aside files have
        // different names and neither overwrites the other.
        Assert.Equal("more nonsense", File.ReadAllText(economy.StateFile + EconomyStateFile.BackupSuffix + EconomyStateFile.CorruptSuffix));
    }

    [Fact]
    public void A_half_written_temp_file_from_a_killed_process_is_ignored()
    {
        using var economy = new EconomyFixture();
        EconomyCalls.Award(economy.Coins, 5);
        // The first 20 bytes of a good file stand for a write that was interrupted. The main file
        // is left whole, so loading must give 205 with no complaint.
        File.WriteAllBytes(economy.StateFile + ".tmp", [.. File.ReadAllBytes(economy.StateFile)[..20]]);

        economy.StartRun(T0);

        Assert.Equal(205, EconomyCalls.Balance(economy.Coins));
        Assert.False(economy.Host.Reported("could not be read"));
    }

    [Fact]
    public void A_saved_currency_the_catalogue_no_longer_has_is_written_back_untouched()
    {
        using var economy = new EconomyFixture();
        EconomyCalls.Award(economy.Coins, 5);
        // The new catalogue has only Stamina, so the saved Coins no longer match any definition.
        File.WriteAllText(Path.Combine(economy.Host.Root, "assets", "economy", "catalogue.json"), """{ "currencies": [ { "id": "Stamina", "type": "Energy" } ] }""");

        economy.StartRun(T0);
        // Makes the new run write the file; otherwise the Coins entry could simply be left over
        // from the earlier save.
        EconomyCalls.Award(economy.Stamina, 1);

        EconomyState saved = StateFileFormat.Decode(File.ReadAllBytes(economy.StateFile));
        Assert.Equal(205, saved.Currencies.Single(c => c.Id == "Coins").Balance);
    }

    private static byte[] Flip(byte[] bytes, int at)
    {
        // Works on a copy, so the caller's array keeps the good bytes.
        byte[] copy = [.. bytes];
        copy[at] ^= 0x04;
        return copy;
    }
}
