using Kessum.Economy.Catalogue;
using Kessum.Economy.State;
using Kessum.Memory;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>
/// A feature that store purchases (and bundles) unlock: authorised while a permanent grant or an
/// unexpired timed one exists. Timed grants add up from the later of now and the current expiry.
/// </summary>
public sealed class EconomyFeature : KessumObject
{
    public const int Unauthorized = 0;
    public const int Authorized = 2;

    internal EconomyFeature(FeatureDefinition definition)
        : base(KessumClassType.FeatureAccess)
    {
        Definition = definition;
        Utf8Id = KessumHeap.CopyInUtf8(definition.Id, $"id of feature {definition.Id}");
    }

    public FeatureDefinition Definition { get; }

    public string Id => Definition.Id;

    internal List<EconomyStorePurchase> Purchases { get; } = new();

    internal bool Permanent { get; private set; }

    /// <summary>Clock time the timed access ends; 0 when there has been none.</summary>
    internal double ExpiresAt { get; private set; }

    internal nint Utf8Id { get; private set; }

    internal int AccessState(double now) => Permanent || ExpiresAt > now ? Authorized : Unauthorized;

    internal void Grant(bool permanent, long seconds, double now)
    {
        if (permanent)
        {
            Permanent = true;
            return;
        }

        ExpiresAt = Math.Max(now, ExpiresAt) + seconds;
    }

    internal void Restore(FeatureState saved)
    {
        Permanent = saved.Permanent;
        ExpiresAt = saved.ExpiresAt;
    }

    internal FeatureState Snapshot() => new() { Id = Id, Permanent = Permanent, ExpiresAt = ExpiresAt };

    protected override void FreeStorage()
    {
        KessumHeap.Free(Utf8Id);
        Utf8Id = 0;
    }
}
