using Kessum.Economy.Catalogue;
using Kessum.Economy.State;
using Kessum.Memory;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>
/// One currency of the running economy: balance, escrow and regeneration timer. The economy owns it for
/// its whole life, so its handle and its UTF-8 id stay valid for callers that only borrow them. Callers
/// hold the economy's lock.
/// </summary>
public sealed class EconomyCurrency : KessumObject
{
    internal EconomyCurrency(CurrencyDefinition definition, int index)
        : base(KessumClassType.Currency)
    {
        Definition = definition;
        Index = index;
        Utf8Id = KessumHeap.CopyInUtf8(definition.Id, $"id of currency {definition.Id}");
        Balance = definition.InitialBalance;
    }

    public CurrencyDefinition Definition { get; }

    public string Id => Definition.Id;

    public int Index { get; }

    public long Balance { get; internal set; }

    public long Escrow { get; internal set; }

    /// <summary>Seconds since 2001-01-01 UTC of the next regeneration step; null while not regenerating.</summary>
    public double? NextRegenerationAt { get; private set; }

    public bool Regenerates => Definition.Regeneration is not null;

    public bool WillRegenerate => NextRegenerationAt is not null;

    internal nint Utf8Id { get; private set; }

    internal List<EconomyExchange> ExchangesGiving { get; } = new();

    internal void Restore(CurrencyState state)
    {
        Balance = state.Balance;
        Escrow = state.Escrow;
        NextRegenerationAt = state.NextRegenerationAt;
    }

    internal CurrencyState Snapshot() => new() { Id = Id, Balance = Balance, Escrow = Escrow, NextRegenerationAt = NextRegenerationAt };

    /// <summary>After a balance change: the timer starts when the balance is below the maximum and stops at it.</summary>
    internal void SettleTimer(double now)
    {
        if (Definition.Regeneration is not { } r || Balance >= r.Maximum)
        {
            NextRegenerationAt = null;
        }
        else
        {
            NextRegenerationAt ??= now + r.Seconds;
        }
    }

    /// <summary>Takes every regeneration step due by <paramref name="now"/>, also the ones missed while the app was closed.</summary>
    internal void Regenerate(double now, EconomyChanges changes)
    {
        SettleTimer(now);
        if (Definition.Regeneration is not { } r || NextRegenerationAt is not double next)
        {
            return;
        }

        // A clock set back must not stretch the wait beyond one step.
        if (next - now > r.Seconds)
        {
            next = now + r.Seconds;
        }

        while (next <= now && Balance < r.Maximum)
        {
            long old = Balance;
            Balance = Math.Min(r.Maximum, Balance + r.Amount);
            changes.Balance(this, old, Balance, regenerated: true);
            next += r.Seconds;
        }

        NextRegenerationAt = Balance < r.Maximum ? next : null;
    }

    internal int SecondsToNextStep(double now) =>
        NextRegenerationAt is double next ? (int)Math.Clamp(Math.Ceiling(next - now), 0, int.MaxValue) : 0;

    internal int RushPrice(int seconds)
    {
        if (seconds <= 0)
        {
            return 0;
        }

        double price = Math.Ceiling(seconds * Definition.RushPricePerMinute / 60.0);
        return price >= int.MaxValue ? int.MaxValue : (int)price;
    }

    protected override void FreeStorage()
    {
        KessumHeap.Free(Utf8Id);
        Utf8Id = 0;
    }
}
