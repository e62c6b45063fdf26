using Kessum.Economy.Catalogue;
using Kessum.Memory;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>A catalogue reward: an amount of one currency, or one item into the root inventory.</summary>
public sealed class EconomyReward : KessumObject
{
    public const int CurrencyType = 1;
    public const int ItemType = 2;

    internal EconomyReward(RewardDefinition definition, EconomyCurrency? currency, EconomyItemInfo? item)
        : base(KessumClassType.Reward)
    {
        Definition = definition;
        Currency = currency;
        Item = item;
        Utf8Id = KessumHeap.CopyInUtf8(definition.Id, $"id of reward {definition.Id}");
    }

    public RewardDefinition Definition { get; }

    public string Id => Definition.Id;

    internal EconomyCurrency? Currency { get; }

    internal EconomyItemInfo? Item { get; }

    internal int RewardType => Currency is null ? ItemType : CurrencyType;

    internal nint Utf8Id { get; private set; }

    protected override void FreeStorage()
    {
        KessumHeap.Free(Utf8Id);
        Utf8Id = 0;
    }
}
