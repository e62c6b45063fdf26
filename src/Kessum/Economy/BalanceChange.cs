namespace Kessum.Economy;

/// <summary>A balance that moved, to be reported by event 25 (and 26 first for a regeneration step).</summary>
internal readonly record struct BalanceChange(EconomyCurrency Currency, long OldBalance, long NewBalance, bool Regenerated);
