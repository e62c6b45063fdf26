/*
 * Tests signing in and out of the local social service, and the user texts that depend on it.
 * Authenticate only starts a sign-in, and Pump has to run before it completes. State changes are
 * read back from the callbacks Host records under AuthChangeId, so a test must register that id
 * before it signs in.
 */
using System.Security.Cryptography;
using System.Text;
using Kessum.Social;

namespace Kessum.Tests.Social;

public class SocialSignInTests
{
    private const int Local = SocialLayer.LocalServiceType;
    private const int AuthChangeId = 420;

    [Fact]
    public void A_sign_in_is_under_way_at_once_and_done_at_the_next_pump_each_change_raised_in_order()
    {
        using var host = new Host();
        Calls.RegisterEvent(42, AuthChangeId);

        SocialCalls.Authenticate(Local, false);
        int during = SocialCalls.AuthenticationState(Local);
        // This call comes while the sign-in is under way and the one after the pump when it is
        // already done; neither may add a change to the three expected below.
        SocialCalls.Authenticate(Local, true);
        Pump();
        int after = SocialCalls.AuthenticationState(Local);
        SocialCalls.Authenticate(Local, true);
        Pump();
        SocialCalls.Unauthenticate(Local);

        // The last state is read here, after Unauthenticate and with no further pump, so signing
        // out has to take effect and raise its event at once.
        Assert.Equal((1, 2, 0), (during, after, SocialCalls.AuthenticationState(Local)));
        Assert.Equal([(Local, 1), (Local, 2), (Local, 0)], AuthChanges());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(8)]
    [InlineData(-1)]
    public void A_type_without_a_service_here_is_never_signed_in(int serviceType)
    {
        using var host = new Host();
        Calls.RegisterEvent(42, AuthChangeId);

        SocialCalls.Authenticate(serviceType, true);
        Pump();
        SocialCalls.Unauthenticate(serviceType);

        Assert.Equal(0, SocialCalls.AuthenticationState(serviceType));
        Assert.Empty(AuthChanges());
    }

    [Fact]
    public void The_hashed_id_is_the_sha256_of_the_local_user_id_and_both_texts_wait_for_the_sign_in()
    {
        using var host = new Host();
        string expected = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(host.Library.Cloud.UserId)));

        SocialCalls.Authenticate(Local, false);
        (string? Id, string? Name) signingIn = (SocialCalls.OwnedText("kwSocialServices_getHashedUserIDR", Local), SocialCalls.OwnedText("kwSocialServices_getDisplayNameR", Local));
        Pump();

        Assert.Equal((null, null), signingIn);
        Assert.Equal(expected, SocialCalls.OwnedText("kwSocialServices_getHashedUserIDR", Local));
        Assert.Equal(SocialLayer.DefaultPlayerName, SocialCalls.OwnedText("kwSocialServices_getDisplayNameR", Local));
        // A SHA-256 digest is 32 bytes, which makes 64 hex digits.
        Assert.Equal(64, expected.Length);
    }

    private static void Pump()
    {
        Calls.Void("eventManager_beginUpdate");
        Calls.Void("eventManager_endUpdate");
    }

    /// <summary>
    /// The callback's first value is the service type and its second the new state; other callbacks
    /// are filtered out by id.
    /// </summary>
    private static List<(long Type, long State)> AuthChanges() =>
        Host.Called.Where(c => c.Id == AuthChangeId).Select(c => (c.Values[0], c.Values[1])).ToList();
}
