namespace Corvane.Native.Social;

/// <summary>Bindings of a platform challenge service; its native object is borrowed.</summary>
public static unsafe class ChallengeService
{
    private static readonly NativeEntry GetSocialChallengeEntry = new("kvSocialChallenge_getSocialChallenge");

    public static nint kvSocialChallenge_getSocialChallenge(int serviceType) => ((delegate* unmanaged<int, nint>)GetSocialChallengeEntry.Address)(serviceType);
}
