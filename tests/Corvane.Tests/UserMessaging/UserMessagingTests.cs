/*
 * Covers user messages from delivery to the wrappers a game reads: listing, fields and marks,
 * payloads, bundles, sending and the arrival event. Tests put messages in through MessageTestApi
 * or UserMessagingManager's send methods, then list them again through the manager. A message
 * keeps one wrapper, found by its native pointer, so many checks compare references. Call counts
 * from EconomyHarness show whether a value was kept by the wrapper or asked for again.
 */
using System.Runtime.Serialization;
using Corvane.Cloud.UserMessaging;
using Corvane.Economy;
using Corvane.Tests.Economy;
using Kessum.Testing;

namespace Corvane.Tests.UserMessaging;

public class UserMessagingTests
{
    /// <summary>
    /// The member names match RewardRecord's fields, and the decoding test asserts these values one
    /// by one, so text and test must change together.
    /// </summary>
    private const string Reward = """{"Message":"well played","RewardName":"TeamSecond","OutcomeRank":1,"LeaderboardRank":"AllUsers"}""";

    /// <summary>
    /// Only a "Gift" is delivered, so asking about any type or about "Gift" gives true and
    /// "__EventReward" gives false. The last argument is the native entry that must be called once:
    /// null takes the one without a type.
    /// </summary>
    [Theory]
    [InlineData(null, true, "cloudServices_hasPendingUserMessages")]
    [InlineData("Gift", true, "cloudServices_hasPendingUserMessagesOfType")]
    [InlineData("__EventReward", false, "cloudServices_hasPendingUserMessagesOfType")]
    public void Pending_with_no_type_asks_about_any_type_and_with_one_about_that_type(string? type, bool pending, string entry)
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);
        MessageTestApi.DeliverFromServer("Gift", "{}", 0);

        Assert.Equal(pending, UserMessagingManager.HasPendingUserMessages(type));
        Assert.Equal(1, economy.Calls(entry));
    }

    [Fact]
    public void Listing_twice_gives_the_same_wrappers_and_frees_each_array()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);
        MessageTestApi.DeliverFromServer("Gift", "{}", 0);
        MessageTestApi.DeliverFromServer("Other", "{}", 0);
        // Taken after the deliveries, so blocks held for the messages themselves are in the
        // baseline and only what the listings leave behind would show.
        long blocksBefore = KessumTestApi.Heap.LiveBlocks;

        // The spread walks the whole sequence, which is what makes the listing fetch its array and
        // free it.
        UserMessage?[] first = [.. UserMessagingManager.GetMessages(null)];
        UserMessage?[] second = [.. UserMessagingManager.GetMessages(null)];
        UserMessage?[] gifts = [.. UserMessagingManager.GetMessages("Gift")];

        Assert.Equal(2, first.Length);
        Assert.Same(first[0], second[0]);
        Assert.Same(first[1], second[1]);
        // Filtering by type gives the same wrapper as the full list, not a second one for the same
        // message.
        Assert.Same(first[0], Assert.Single(gifts));
        Assert.Equal(blocksBefore, KessumTestApi.Heap.LiveBlocks);
    }

    [Fact]
    public void Nothing_is_fetched_until_the_list_is_first_stepped()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);

        IEnumerable<UserMessage?> messages = UserMessagingManager.GetMessages("Gift");
        // Read between getting the sequence and walking it; a fetch made by GetMessages itself
        // would already count here.
        int before = economy.Calls("cloudServices_getMessagesOfTypeR");
        _ = messages.ToList();

        Assert.Equal((0, 1), (before, economy.Calls("cloudServices_getMessagesOfTypeR")));
    }

    [Fact]
    public void A_message_reads_its_fields_once_and_its_marks_live()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);
        // The last argument is a lifetime in seconds: 3600 puts the expiry one hour after the
        // sending time, as checked below.
        MessageTestApi.DeliverFromServer("__EventReward", Reward, 3600);
        UserMessage message = UserMessagingManager.GetMessages(null).Single()!;

        (string?, string?, string?, string?, string?) fields = (message.ID, message.Type, message.Payload, message.SendingUserID, message.SendingUserName);
        (string?, string?, string?) again = (message.ID, message.Type, message.Payload);
        bool readBefore = message.MarkedAsRead;
        message.ReadMessage();

        Assert.Equal(("message-1", "__EventReward", Reward, "server", "Server"), fields);
        Assert.Equal((fields.Item1, fields.Item2, fields.Item3), again);
        // Payload was read twice, so a count of 1 means the second read came from the wrapper.
        Assert.Equal(1, economy.Calls("kvCloudUserMessage_getPayloadR"));
        // The mark changes on the same wrapper after ReadMessage, so unlike the payload it must
        // not be kept from the first read.
        Assert.Equal((false, true), (readBefore, message.MarkedAsRead));
        Assert.Equal(message.SentTime.AddHours(1), message.ExpiryTime);
        // Times count in seconds from the start of 2001 in UTC, and the message is stamped with
        // the harness's T0.
        Assert.Equal(new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddSeconds(EconomyHarness.T0), message.SentTime);
    }

    [Fact]
    public void An_expiry_of_0_is_the_start_of_2001()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);
        MessageTestApi.DeliverFromServer("Gift", "{}", 0);

        DateTime expiry = UserMessagingManager.GetMessages(null).Single()!.ExpiryTime;

        // Kind is compared separately because DateTime equality ignores it. A 0 is turned into a
        // date like any other number, not into a "no expiry" value.
        Assert.Equal((new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc), DateTimeKind.Utc), (expiry, expiry.Kind));
    }

    [Fact]
    public void A_message_without_a_bundle_has_none_and_one_with_a_bundle_is_credited_once_when_read()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);
        MessageTestApi.DeliverFromServer("Gift", "{}", 0);
        MessageTestApi.DeliverFromServer("Gift", "{}", 0, BundleGift.Currency("Gold", 250));
        UserMessage?[] messages = [.. UserMessagingManager.GetMessages(null)];
        // Read before the message is, so the later check can show that reading leaves the same
        // bundle object in place.
        Bundle bundle = messages[1]!.RewardBundle!;

        bool first = messages[1]!.ReadMessage();
        // The second read also returns true but must not credit again.
        bool replayed = messages[1]!.ReadMessage();

        Assert.Null(messages[0]!.RewardBundle);
        Assert.Equal(250, Assert.IsType<BundleCurrencyEntry>(Assert.Single(bundle.Entries)).GivenCurrency.Amount);
        Assert.Same(bundle, messages[1]!.RewardBundle);
        Assert.Equal((true, true), (first, replayed));
        // One credit of 250 gives 350; a second would give 600.
        Assert.Equal(350, CurrencyCollection.GetCurrency("Gold").Balance);
    }

    [Fact]
    public void A_removed_message_keeps_its_wrapper_and_values_and_leaves_the_list()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);
        MessageTestApi.DeliverFromServer("Gift", Reward, 0);
        UserMessage message = UserMessagingManager.GetMessages(null).Single()!;
        // Reads the payload while the message is still listed, so the wrapper already holds it
        // when the message is removed.
        _ = message.Payload;

        bool removed = message.RemoveMessage();

        Assert.True(removed);
        Assert.True(message.MarkedForDelete);
        Assert.Equal(Reward, message.Payload);
        Assert.Empty(UserMessagingManager.GetMessages(null));
        // The pointer still leads to the same wrapper although the list no longer shows the
        // message.
        Assert.Same(message, UserMessagingManager.GetOrSetUserMessage(message.Ptr));
    }

    [Fact]
    public void A_payload_decodes_into_the_named_record_and_encodes_back_to_the_same_members()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);
        MessageTestApi.DeliverFromServer("__EventReward", Reward, 0);
        RewardRecord record = UserMessagingManager.GetMessages(null).Single()!.GetPayload<RewardRecord>();

        string json = UserMessagingManager.EncodePayloadToJSON(record);
        MessageTestApi.DeliverFromServer("__EventReward", json, 0);
        // Both messages are listed by now; Last picks the one delivered second, which carries the
        // encoded text.
        RewardRecord roundTrip = UserMessagingManager.GetMessages(null).Last()!.GetPayload<RewardRecord>();

        Assert.Equal(("well played", "TeamSecond", 1, "AllUsers"), (record.Message, record.RewardName, record.OutcomeRank, record.LeaderboardRank));
        // Checks the text itself, since a member renamed alike in encoding and decoding would
        // survive the round trip unnoticed.
        Assert.Contains("\"RewardName\":\"TeamSecond\"", json, StringComparison.Ordinal);
        Assert.Equal((record.Message, record.RewardName, record.OutcomeRank, record.LeaderboardRank), (roundTrip.Message, roundTrip.RewardName, roundTrip.OutcomeRank, roundTrip.LeaderboardRank));
    }

    /// <summary>
    /// Three ways to fail: text that is no JSON, empty text, and valid JSON whose member has the
    /// wrong type for an int field.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("")]
    [InlineData("{\"OutcomeRank\":\"high\"}")]
    public void A_payload_that_is_not_the_record_throws(string payload)
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);
        MessageTestApi.DeliverFromServer("Gift", payload, 0);
        UserMessage message = UserMessagingManager.GetMessages(null).Single()!;

        // ThrowsAny also accepts exceptions derived from SerializationException.
        Assert.ThrowsAny<SerializationException>(() => message.GetPayload<RewardRecord>());
    }

    /// <summary>
    /// The number is how many messages arrive: a type the server owns is dropped without an
    /// exception, an ordinary one is delivered.
    /// </summary>
    [Theory]
    [InlineData("__EventReward", 0)]
    [InlineData("Note", 1)]
    public void A_message_sent_to_the_player_arrives_unless_its_type_belongs_to_the_server(string type, int arrived)
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);

        // Addressed to the player's own id, so the outcome can be read from the player's own list.
        UserMessagingManager.SendMessageToUser(MessageTestApi.PlayerUserId, type, new RewardRecord { RewardName = "x" }, TimeSpan.FromMinutes(1), null, false);

        Assert.Equal(arrived, UserMessagingManager.GetMessages(type).Count());
    }

    /// <summary>
    /// 90.7 loses its fraction and becomes 90. 9e11 still fits in a TimeSpan but not in 32 bits, so
    /// it is clamped to 2147483647.
    /// </summary>
    [Theory]
    [InlineData(90.7, 90)]
    [InlineData(-1.0, -1)]
    [InlineData(9e11, int.MaxValue)]
    public void A_lifetime_goes_as_whole_seconds_clamped_to_32_bits(double seconds, long expected)
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);

        UserMessagingManager.SendMessageToUser(MessageTestApi.PlayerUserId, "Note", new RewardRecord(), TimeSpan.FromSeconds(seconds), "push", true);

        // SingleOrDefault gives null when nothing is listed, which the check below counts as -1;
        // more than one message would throw.
        UserMessage? message = UserMessagingManager.GetMessages("Note").SingleOrDefault();
        Assert.Equal(expected, message is null ? -1 : (long)(message.ExpiryTime - message.SentTime).TotalSeconds);
    }

    [Fact]
    public void A_message_sent_to_friends_reaches_no_one_here()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);

        UserMessagingManager.SendMessageToFriends("Note", new RewardRecord(), TimeSpan.FromDays(1), null, false);

        // The native call is made once, yet the player's own list stays empty.
        Assert.Equal((1, 0), (economy.Calls("cloudServices_sendMessageToFriends"), UserMessagingManager.GetMessages(null).Count()));
    }

    [Fact]
    public void An_arrival_raises_OnReceived_with_the_listed_wrapper_in_the_pump()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);
        var received = new List<UserMessage?>();
        // Kept in a variable so that the finally block removes the very delegate that was added.
        UserMessage.Events.UserMessageEventDelegate handler = received.Add;
        // The event is static and outlives the test, so the handler has to come off even when an
        // assertion fails.
        UserMessage.Events.OnReceived += handler;
        try
        {
            MessageTestApi.DeliverFromServer("Gift", "{}", 0);
            // Delivery alone raises nothing; the handler runs when the harness steps.
            int beforePump = received.Count;
            economy.Step();

            Assert.Equal(0, beforePump);
            Assert.Same(UserMessagingManager.GetMessages(null).Single(), Assert.Single(received));
        }
        finally
        {
            UserMessage.Events.OnReceived -= handler;
        }
    }

    [Fact]
    public void A_missing_entry_raises_the_not_supported_error_naming_it()
    {
        using var economy = new EconomyHarness(Catalogues.Rewards);
        // Hides the entry before its first use in this test, so the call below cannot be resolved.
        KessumTestApi.HideEntry("cloudServices_hasPendingUserMessages");

        var error = Assert.Throws<NotSupportedException>(() => UserMessagingManager.HasPendingUserMessages(null));

        // The whole text is compared, so its wording and quotes are part of what callers see.
        Assert.Equal("Unable to find method for p/invoke: 'cloudServices_hasPendingUserMessages'", error.Message);
    }
}
