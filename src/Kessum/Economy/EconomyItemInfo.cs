using System.Runtime.InteropServices;
using Kessum.Economy.Catalogue;
using Kessum.Memory;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>
/// One item definition of the running economy, owned by it for its whole life, so its handle, its texts
/// and its performance figures stay valid for callers that only borrow them.
/// </summary>
public sealed class EconomyItemInfo : KessumObject
{
    internal EconomyItemInfo(ItemDefinition definition, EconomyCurrency? priceCurrency, EconomyCurrency? rushCurrency)
        : base(KessumClassType.VirtualItemInfo)
    {
        Definition = definition;
        PriceCurrency = priceCurrency;
        RushCurrency = rushCurrency;
        Utf8Id = KessumHeap.CopyInUtf8(definition.Id, $"id of item {definition.Id}");
        Utf8Group = KessumHeap.CopyInUtf8(definition.Group, $"group of item {definition.Id}");
        Utf8Unit = definition.ConsumptionUnit is { } unit ? KessumHeap.CopyInUtf8(unit, $"unit of item {definition.Id}") : 0;
        PerformanceData = definition.PerformanceData is { } data
            ? KessumHeap.CopyIn(MemoryMarshal.AsBytes<int>(data), $"performance data of item {definition.Id}")
            : 0;
    }

    public ItemDefinition Definition { get; }

    public string Id => Definition.Id;

    public string Group => Definition.Group;

    internal EconomyCurrency? PriceCurrency { get; }

    internal EconomyCurrency? RushCurrency { get; }

    internal nint Utf8Id { get; private set; }

    internal nint Utf8Group { get; private set; }

    internal nint Utf8Unit { get; private set; }

    internal nint PerformanceData { get; private set; }

    internal int PerformanceDataLength => Definition.PerformanceData?.Length ?? 0;

    protected override void FreeStorage()
    {
        KessumHeap.Free(Utf8Id);
        KessumHeap.Free(Utf8Group);
        KessumHeap.Free(Utf8Unit);
        KessumHeap.Free(PerformanceData);
        Utf8Id = Utf8Group = Utf8Unit = PerformanceData = 0;
    }
}
