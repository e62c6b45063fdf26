using Kessum.Economy.Catalogue;
using Kessum.Memory;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>One exchange of the running economy, owned by it for its whole life.</summary>
public sealed class EconomyExchange : KessumObject
{
    internal EconomyExchange(ExchangeDefinition definition, EconomyCurrency given, EconomyCurrency taken)
        : base(KessumClassType.CurrencyExchange)
    {
        Definition = definition;
        Given = given;
        Taken = taken;
        Utf8Id = KessumHeap.CopyInUtf8(definition.Id, $"id of exchange {definition.Id}");
    }

    public ExchangeDefinition Definition { get; }

    public string Id => Definition.Id;

    public EconomyCurrency Given { get; }

    public EconomyCurrency Taken { get; }

    internal nint Utf8Id { get; private set; }

    /// <summary>Whether both sides can move now: the cost is on hand and the gain fits.</summary>
    internal bool CanBuy => Taken.Balance >= Definition.Taken.Amount && Given.Balance <= long.MaxValue - Definition.Given.Amount;

    protected override void FreeStorage()
    {
        KessumHeap.Free(Utf8Id);
        Utf8Id = 0;
    }
}
