using Kessum.Economy.Catalogue;
using Kessum.Objects;

namespace Kessum.Economy;

/// <summary>The catalogue's rewards, in catalogue order, each with its currency or item resolved.</summary>
internal sealed class EconomyRewards
{
    private readonly List<EconomyReward> rewards = new();

    public EconomyRewards(EconomyCatalogue catalogue, Func<string, EconomyCurrency?> currency, Func<string, EconomyItemInfo?> item)
    {
        foreach (RewardDefinition d in catalogue.Rewards)
        {
            var reward = new EconomyReward(d, d.Currency is { } c ? currency(c.Currency) : null, d.Item is { } id ? item(id) : null);
            KessumHandles.Register(reward);
            rewards.Add(reward);
        }
    }

    public IReadOnlyList<EconomyReward> All => rewards;

    public EconomyReward? Find(string id) => rewards.Find(r => r.Id == id);

    public EconomyReward Reward(nint handle) =>
        KessumHandles.Get<EconomyReward>(handle) is var reward && rewards.Contains(reward)
            ? reward
            : throw new KessumMisuseException($"reward 0x{handle:X} belongs to an economy that is no longer running");
}
