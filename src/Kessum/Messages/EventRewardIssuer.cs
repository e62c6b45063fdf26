using System.Globalization;
using System.Text.Json;
using Kessum.LiveEvents;

namespace Kessum.Messages;

/// <summary>
/// The server's reward round at an event's end: for a player who scored for a side, one message for the
/// side's place and one for his own, of type "__EventReward", with the prize the event's configuration
/// names. Each event is rewarded once, ever: the inbox books its id in the same write as its messages.
/// </summary>
internal sealed class EventRewardIssuer
{
    public const string MessageType = "__EventReward";

    /// <summary>A reward waits a month to be claimed.</summary>
    public const long LifetimeSeconds = 30L * 24 * 60 * 60;

    private readonly UserMessageStore store;
    private readonly KessumLibrary library;

    public EventRewardIssuer(UserMessageStore store, KessumLibrary library)
    {
        this.store = store;
        this.library = library;
    }

    /// <summary>Rewards one ended event; false when it was rewarded before (or could not be booked).</summary>
    public bool IssueFor(EndedEvent ended)
    {
        if (store.IsEventRewarded(ended.Id))
        {
            return false;
        }

        IReadOnlyList<OutgoingMessage> messages = ended.PlayerSide is null ? [] : [TeamMessage(ended), PlayerMessage(ended)];
        return store.DeliverForEvent(ended.Id, messages);
    }

    private OutgoingMessage TeamMessage(EndedEvent ended)
    {
        int rank = ended.SideRank;
        if (rank >= EventRewardPrizes.PlaceWords.Length)
        {
            return Message(new RewardMessageData($"{ended.PlayerSide} finished {rank + 1}", $"TeamNoReward{rank.ToString(CultureInfo.InvariantCulture)}", rank, string.Empty), []);
        }

        string place = EventRewardPrizes.PlaceWords[rank];
        return Message(new RewardMessageData($"{ended.PlayerSide} finished {rank + 1}", $"Team{place}", rank, string.Empty), Prize(ended, "Team", place));
    }

    private OutgoingMessage PlayerMessage(EndedEvent ended)
    {
        int sideRank = ended.SideRank;
        if (ended.PlayerRank is not { } rank)
        {
            return Message(new RewardMessageData("No runs for your side", "PlayerNoReward", sideRank, string.Empty), []);
        }

        if (rank <= EventRewardPrizes.PlaceWords.Length)
        {
            string place = EventRewardPrizes.PlaceWords[rank - 1];
            string bracket = rank.ToString(CultureInfo.InvariantCulture);
            return Message(new RewardMessageData($"Rank {bracket} for {ended.PlayerSide}", $"Player{place}", sideRank, bracket), Prize(ended, "Player", place));
        }

        return Message(new RewardMessageData($"Played for {ended.PlayerSide}", "Player", sideRank, EventRewardPrizes.AllUsers), Prize(ended, "Player", EventRewardPrizes.AllUsers));
    }

    private static OutgoingMessage Message(RewardMessageData data, IReadOnlyList<RewardGiftState> bundle) =>
        new(MessageType, JsonSerializer.Serialize(data), bundle, LifetimeSeconds, UserMessageStore.ServerSenderId, UserMessageStore.ServerSenderName);

    // A prize the configuration does not name, or names wrongly, leaves the message without a bundle.
    private IReadOnlyList<RewardGiftState> Prize(EndedEvent ended, string who, string place)
    {
        string typeName = EventRewardPrizes.TypeOf(who, place);
        if (!ended.Prizes.TryGetValue(typeName, out string? type))
        {
            return [];
        }

        (bool isCurrency, bool isItem) = library.Economy.Read(_ => (library.Economy.Find(type) is not null, library.Economy.Items.Find(type) is not null));
        if (isItem)
        {
            return [new RewardGiftState { Kind = RewardGiftKind.Item, Id = type, Amount = 1 }];
        }

        string value = ended.Prizes.GetValueOrDefault(EventRewardPrizes.ValueOf(who, place)) ?? string.Empty;
        if (isCurrency && long.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out long amount) && amount > 0)
        {
            return [new RewardGiftState { Kind = RewardGiftKind.Currency, Id = type, Amount = amount }];
        }

        library.Report(KessumLogLevel.Warning, $"event {ended.Id}: the prize {typeName} = '{type}' ({value}) is neither an item nor an amount of a currency; the reward has no bundle");
        return [];
    }
}
