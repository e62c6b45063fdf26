using Kessum.Economy;
using Kessum.Objects;

namespace Kessum.Messages;

/// <summary>
/// One player message: its texts and times never change; the read and delete marks change only through the
/// store, under its lock. Its strings and bundle are lent to callers for the library's life.
/// </summary>
public sealed class KessumUserMessage : KessumObject
{
    internal KessumUserMessage(UserMessageState state, EconomyBundle? bundle)
        : base(KessumClassType.UserMessage)
    {
        State = state;
        Bundle = bundle;
        Id = Lent(state.Id);
        Type = Lent(state.Type);
        SendingUserId = Lent(state.SenderId);
        SendingUserName = Lent(state.SenderName);
    }

    public KessumString Id { get; }

    public KessumString Type { get; }

    public KessumString SendingUserId { get; }

    public KessumString SendingUserName { get; }

    public EconomyBundle? Bundle { get; }

    internal UserMessageState State { get; }

    /// <summary>An expiry of 0 never comes.</summary>
    public bool IsExpired(double now) => State.ExpiryTime != 0 && now >= State.ExpiryTime;

    private static KessumString Lent(string text)
    {
        var made = new KessumString(text);
        KessumHandles.Register(made);
        return made;
    }
}
