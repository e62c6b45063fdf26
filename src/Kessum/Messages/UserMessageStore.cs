using Kessum.Economy;
using Kessum.Objects;
using Kessum.Testing;

namespace Kessum.Messages;

/// <summary>
/// The player's inbox on this machine's cloud: messages from the server (this library) and from the player
/// to himself, kept on disk at every change, each arrival raised as event 12 in the next pump. Types that
/// begin with "__" belong to the server and are refused from senders. Reading a message credits its bundle
/// once: the ledger is on disk before the read is answered.
/// </summary>
internal sealed class UserMessageStore
{
    public const string ServerSenderId = "server";
    public const string ServerSenderName = "Server";
    public const string ReservedTypePrefix = "__";

    private const int ReceivedEvent = 12;

    private readonly object gate = new();
    private readonly KessumLibrary library;
    private readonly UserMessageStoreFile file;
    private readonly List<KessumUserMessage> messages = new();
    private readonly HashSet<int> rewardedEvents;
    private int nextMessageNumber;

    private UserMessageStore(KessumLibrary library, UserMessageStoreFile file)
    {
        this.library = library;
        this.file = file;
        UserMessageStoreState state = file.Read();
        nextMessageNumber = state.NextMessageNumber;
        rewardedEvents = state.RewardedEvents.ToHashSet();
        foreach (UserMessageState kept in state.Messages.Where(m => !m.Deleted))
        {
            messages.Add(Make(kept));
        }

        Rewards = new EventRewardIssuer(this, library);
    }

    /// <summary>Issues the reward messages of ended live events.</summary>
    public EventRewardIssuer Rewards { get; }

    public static UserMessageStore Open(KessumLibrary library) =>
        new(library, new UserMessageStoreFile(library.PersistentDataPath, library.Report));

    /// <summary>Whether an unread message (of that type, when given) is waiting.</summary>
    public bool HasPending(string? type) => Locked(() => Listed(type).Any(m => !m.State.Read));

    /// <summary>The messages not removed and not expired, oldest first, read ones included.</summary>
    public IReadOnlyList<KessumUserMessage> List(string? type) => Locked(() => Listed(type).ToList());

    /// <summary>A sender's message: only to the player's own account (there is no one else here), never of a server type.</summary>
    public void SendToUser(string userId, string type, string payload, long lifetimeSeconds, bool overwrite)
    {
        if (!MaySend(type, lifetimeSeconds))
        {
            return;
        }

        if (userId != library.Cloud.UserId)
        {
            library.Report(KessumLogLevel.Info, $"a message of type '{type}' to user {userId} reaches no one: this machine's cloud knows only its own player");
            return;
        }

        Deliver(new OutgoingMessage(type, payload, [], lifetimeSeconds, userId, library.Cloud.GamerNameText ?? string.Empty), overwrite);
    }

    public void SendToFriends(string type, long lifetimeSeconds)
    {
        if (MaySend(type, lifetimeSeconds))
        {
            library.Report(KessumLogLevel.Info, $"a message of type '{type}' to friends reaches no one: the player has no friends on this machine's cloud");
        }
    }

    /// <summary>Adds one message and raises its arrival; null when it could not be kept.</summary>
    public KessumUserMessage? Deliver(OutgoingMessage message, bool overwrite)
    {
        KessumUserMessage? made = null;
        var replaced = new List<UserMessageState>();
        bool kept = Commit(
            () =>
            {
                if (overwrite)
                {
                    replaced.AddRange(messages.Select(m => m.State).Where(m => !m.Deleted && m.Type == message.Type && m.SenderId == message.SenderId));
                    replaced.ForEach(m => m.Deleted = true);
                }

                made = Add(message);
            },
            () =>
            {
                replaced.ForEach(m => m.Deleted = false);
                Undo([made!]);
            });
        if (!kept)
        {
            return null;
        }

        Announce([made!]);
        return made;
    }

    /// <summary>
    /// Adds an event's reward messages and books the event in the same write; false, with nothing added, for
    /// an event already booked or when the write fails.
    /// </summary>
    public bool DeliverForEvent(int eventId, IReadOnlyList<OutgoingMessage> outgoing)
    {
        var made = new List<KessumUserMessage>();
        bool kept;
        lock (gate)
        {
            if (rewardedEvents.Contains(eventId))
            {
                return false;
            }

            kept = Commit(
                () =>
                {
                    rewardedEvents.Add(eventId);
                    made.AddRange(outgoing.Select(Add));
                },
                () =>
                {
                    rewardedEvents.Remove(eventId);
                    Undo(made);
                });
        }

        if (kept)
        {
            Announce(made);
        }

        return kept;
    }

    public bool IsEventRewarded(int eventId) => Locked(() => rewardedEvents.Contains(eventId));

    /// <summary>
    /// Marks the message read; the first read credits its bundle after the mark and the ledger are on disk, so
    /// a replayed read, or one after a kill, credits nothing. False for a removed message or a failed write.
    /// </summary>
    public bool MarkRead(KessumUserMessage message)
    {
        bool credit = false;
        lock (gate)
        {
            UserMessageState state = message.State;
            if (state.Deleted)
            {
                return false;
            }

            if (state.Read)
            {
                return true;
            }

            credit = message.Bundle is not null && !state.Credited;
            bool kept = Commit(
                () =>
                {
                    state.Read = true;
                    state.Credited |= credit;
                },
                () =>
                {
                    state.Read = false;
                    state.Credited &= !credit;
                });
            if (!kept)
            {
                return false;
            }
        }

        if (credit)
        {
            library.Economy.CreditBundle(message.Bundle!);
        }

        return true;
    }

    /// <summary>Removes the message for good; its object stays alive for callers that hold it. False when already removed.</summary>
    public bool Remove(KessumUserMessage message) =>
        Locked(() => !message.State.Deleted && Commit(() => message.State.Deleted = true, () => message.State.Deleted = false));

    public bool IsRead(KessumUserMessage message) => Locked(() => message.State.Read);

    public bool IsDeleted(KessumUserMessage message) => Locked(() => message.State.Deleted);

    private bool MaySend(string type, long lifetimeSeconds)
    {
        if (type.StartsWith(ReservedTypePrefix, StringComparison.Ordinal))
        {
            library.Report(KessumLogLevel.Warning, $"a message of type '{type}' is refused: types beginning with \"{ReservedTypePrefix}\" come only from the server");
            return false;
        }

        if (lifetimeSeconds < 0)
        {
            library.Report(KessumLogLevel.Warning, $"a message of type '{type}' with a lifetime of {lifetimeSeconds} s is refused");
            return false;
        }

        return true;
    }

    private IEnumerable<KessumUserMessage> Listed(string? type)
    {
        double now = library.Clock.Now;
        return messages.Where(m => !m.State.Deleted && !m.IsExpired(now) && (type is null || m.State.Type == type));
    }

    private KessumUserMessage Add(OutgoingMessage message)
    {
        long sent = library.Clock.WholeSeconds;
        var state = new UserMessageState
        {
            Id = $"message-{nextMessageNumber++}",
            Type = message.Type,
            Payload = message.Payload,
            Bundle = message.Bundle.ToList(),
            SentTime = sent,
            ExpiryTime = message.LifetimeSeconds == 0 ? 0 : sent + Math.Min(message.LifetimeSeconds, long.MaxValue - sent),
            SenderId = message.SenderId,
            SenderName = message.SenderName,
        };
        KessumUserMessage made = Make(state);
        messages.Add(made);
        return made;
    }

    private void Undo(IEnumerable<KessumUserMessage> added)
    {
        foreach (KessumUserMessage message in added)
        {
            message.State.Deleted = true;
            messages.Remove(message);
        }
    }

    private KessumUserMessage Make(UserMessageState state)
    {
        var message = new KessumUserMessage(state, BundleOf(state));
        KessumHandles.Register(message);
        return message;
    }

    private EconomyBundle? BundleOf(UserMessageState state)
    {
        if (state.Bundle.Count == 0)
        {
            return null;
        }

        try
        {
            EconomyBundle bundle = library.Economy.MakeBundle($"{state.Id}-reward", state.Bundle.Select(Gift));
            bundle.Credited = state.Credited;
            return bundle;
        }
        catch (KessumMisuseException e)
        {
            library.Report(KessumLogLevel.Error, $"message {state.Id} keeps no reward: {e.Message}");
            return null;
        }
    }

    private static BundleGift Gift(RewardGiftState gift) =>
        gift.Kind == RewardGiftKind.Currency ? BundleGift.Currency(gift.Id, gift.Amount) : BundleGift.Item(gift.Id, (int)gift.Amount);

    // A change counts only once it is on disk; a failed write takes it back.
    private bool Commit(Action apply, Action undo)
    {
        lock (gate)
        {
            int number = nextMessageNumber;
            apply();
            if (file.Write(Snapshot()))
            {
                return true;
            }

            undo();
            nextMessageNumber = number;
            return false;
        }
    }

    private UserMessageStoreState Snapshot() =>
        new()
        {
            NextMessageNumber = nextMessageNumber,
            Messages = messages.Where(m => !m.State.Deleted).Select(m => m.State).ToList(),
            RewardedEvents = rewardedEvents.Order().ToList(),
        };

    private void Announce(IEnumerable<KessumUserMessage> arrived)
    {
        foreach (KessumUserMessage message in arrived)
        {
            library.RaiseDuringBeginUpdate(ReceivedEvent, [Events.KessumValue.Pointer(message.Handle)]);
        }
    }

    private T Locked<T>(Func<T> read)
    {
        lock (gate)
        {
            return read();
        }
    }
}
