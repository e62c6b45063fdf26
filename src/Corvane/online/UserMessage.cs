using System.Runtime.Serialization.Json;
using System.Text;
using Corvane.Economy;
using Corvane.Helpers;
using Corvane.Native;
using Corvane.Types;
using NativeMessage = Corvane.Native.Cloud.UserMessaging.UserMessage;

namespace Corvane.Cloud.UserMessaging;

/// <summary>
/// One player message, borrowed from the library: its texts, times, sender and reward bundle are read once
/// and kept for the run (a removed message keeps them); the read and delete marks are asked anew each time.
/// </summary>
public sealed partial class UserMessage : KVObject
{
    private string? _id;
    private string? _type;
    private string? _payload;
    private Bundle? _rewardBundle;
    private DateTime? _expiryTime;
    private DateTime? _sentTime;
    private string? _sendingUserID;
    private string? _sendingUserName;

    internal UserMessage(nint ptr)
        : base(ptr, false)
    {
    }

    public string? ID => FieldCache.GetSetValue(ref _id, () => Borrowed(NativeMessage.kvCloudUserMessage_getID(Ptr)));

    public string? Type => FieldCache.GetSetValue(ref _type, () => Borrowed(NativeMessage.kvCloudUserMessage_getType(Ptr)));

    /// <summary>The payload string is the caller's: its wrapper gives it back when finalised.</summary>
    public string? Payload => FieldCache.GetSetValue(ref _payload, () => new KVString(NativeMessage.kvCloudUserMessage_getPayloadR(Ptr), true).Value);

    /// <summary>Null for a message without a bundle; the bundle is borrowed from the message.</summary>
    public Bundle? RewardBundle =>
        FieldCache.GetSetValue(ref _rewardBundle, () => NativeMessage.kvCloudUserMessage_getRewardBundle(Ptr) is var bundle and not 0 ? new Bundle(bundle, false) : null);

    public DateTime ExpiryTime => FieldCache.GetSetValue(ref _expiryTime, () => Time(NativeMessage.kvCloudUserMessage_getExpiryTime(Ptr))).GetValueOrDefault();

    public DateTime SentTime => FieldCache.GetSetValue(ref _sentTime, () => Time(NativeMessage.kvCloudUserMessage_getSentTime(Ptr))).GetValueOrDefault();

    public string? SendingUserID => FieldCache.GetSetValue(ref _sendingUserID, () => Borrowed(NativeMessage.kvCloudUserMessage_getSendingUserID(Ptr)));

    public string? SendingUserName => FieldCache.GetSetValue(ref _sendingUserName, () => Borrowed(NativeMessage.kvCloudUserMessage_getSendingUserName(Ptr)));

    public bool MarkedForDelete => NativeMessage.kvCloudUserMessage_isMarkedForDelete(Ptr) != 0;

    public bool MarkedAsRead => NativeMessage.kvCloudUserMessage_isMarkedAsRead(Ptr) != 0;

    /// <summary>The cloud service credits the reward bundle when the message is first read.</summary>
    public bool ReadMessage() => NativeMessage.kvCloudUserMessage_markMessageAsRead(Ptr) != 0;

    public bool RemoveMessage() => NativeMessage.kvCloudUserMessage_removeMessage(Ptr) != 0;

    /// <summary>The payload read as the data-contract JSON of <typeparamref name="T"/>; a payload that does not fit throws.</summary>
    public T GetPayload<T>()
    {
        var reader = new DataContractJsonSerializer(typeof(T));
        using var stream = new MemoryStream(Encoding.UTF8.GetBytes(Payload ?? string.Empty));
        return (T)reader.ReadObject(stream)!;
    }

    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("ID", ID),
            new ParamPair("Type", Type),
            new ParamPair("ExpiryTime", ExpiryTime),
            new ParamPair("SentTime", SentTime),
            new ParamPair("SendingUserID", SendingUserID),
            new ParamPair("SendingUserName", SendingUserName),
            new ParamPair("MarkedForDelete", MarkedForDelete),
            new ParamPair("Payload", Payload));

    private static string? Borrowed(nint text) => new KVString(text, false).Value;

    private static DateTime Time(long seconds) => PluginHelpers.MarshalFromSecondsSinceEpoch(seconds);
}
