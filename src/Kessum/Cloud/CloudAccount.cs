using Kessum.Memory;
using Kessum.Objects;

namespace Kessum.Cloud;

/// <summary>
/// The account in use, as a native object the cloud keeps for the whole run; callers only borrow it and
/// its UTF-8 texts. A replaced text is handed back to the cloud to retire once borrowers are done.
/// </summary>
public sealed class CloudAccount : KessumObject
{
    internal CloudAccount(string userId, string? socialId)
        : base(KessumClassType.CloudAccountInfo)
    {
        Utf8UserId = KessumHeap.CopyInUtf8(userId, "user id of the cloud account");
        Utf8SocialId = socialId is null ? 0 : KessumHeap.CopyInUtf8(socialId, "social id of the cloud account");
    }

    internal nint Utf8UserId { get; private set; }

    internal nint Utf8SocialId { get; private set; }

    /// <summary>Sets the social id; gives the buffer it replaced (0 for none).</summary>
    internal nint ReplaceSocialId(string? socialId)
    {
        nint old = Utf8SocialId;
        Utf8SocialId = socialId is null ? 0 : KessumHeap.CopyInUtf8(socialId, "social id of the cloud account");
        return old;
    }

    protected override void FreeStorage()
    {
        KessumHeap.Free(Utf8UserId);
        KessumHeap.Free(Utf8SocialId);
        Utf8UserId = 0;
        Utf8SocialId = 0;
    }
}
