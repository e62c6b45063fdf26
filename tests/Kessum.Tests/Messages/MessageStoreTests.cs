/*
 * Checks the player inbox from both ends: messages go in through the sending entry or
 * MessageTestApi's server delivery, and are read back through MessageCalls. A MessageFixture per
 * test gives a fixed clock starting at 800,000,000, so expiry times can be compared exactly. The
 * tests cover who may send what, expiry, read and removed marks, saving across restarts and the
 * arrival event. Handles taken before StartRun are not used after it; those tests list the inbox
 * again.
 */
using Kessum.Testing;

namespace Kessum.Tests.Messages;

public class MessageStoreTests
{
    /// <summary>
    /// Only a leading double underscore marks a server type. "_Note" has one and "Note__" has them
    /// at the end, so both are delivered, while a bare "__" is refused. The report is expected
    /// exactly when delivery fails.
    /// </summary>
    [Theory]
    [InlineData("__EventReward", false)]
    [InlineData("__", false)]
    [InlineData("_Note", true)]
    [InlineData("Note__", true)]
    public void A_sent_message_of_a_server_type_is_refused(string type, bool delivered)
    {
        using var fixture = new MessageFixture();

        MessageCalls.SendToUser(MessageTestApi.PlayerUserId, type, "{}", 60);

        Assert.Equal(delivered ? 1 : 0, MessageCalls.List(null).Length);
        Assert.Equal(!delivered, fixture.Host.Reported("come only from the server"));
    }

    /// <summary>
    /// The send is addressed to an id other than the local player's, so the player's own inbox must
    /// stay empty.
    /// </summary>
    [Fact]
    public void A_message_to_another_user_reaches_no_one()
    {
        using var fixture = new MessageFixture();

        MessageCalls.SendToUser("someone-else", "Note", "{}", 60);

        Assert.Empty(MessageCalls.List(null));
    }

    /// <summary>
    /// A lifetime of 0 gives expiry 0, not the sent time. With 60 the expiry is 800,000,060. With
    /// int.MaxValue it is 2,947,483,647, which no longer fits an int and so shows the sum is
    /// 64-bit. With long.MaxValue the sum would wrap, so it stops at long.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(0L, 0L)]
    [InlineData(60L, (long)MessageFixture.Start + 60)]
    [InlineData(int.MaxValue, (long)MessageFixture.Start + int.MaxValue)]
    [InlineData(long.MaxValue, long.MaxValue)]
    public void The_expiry_is_the_sent_time_plus_the_lifetime_and_never_overflows(long lifetime, long expiry)
    {
        using var fixture = new MessageFixture();

        MessageCalls.SendToUser(MessageTestApi.PlayerUserId, "Note", "{}", lifetime);

        nint message = Assert.Single(MessageCalls.List(null));
        Assert.Equal(((long)MessageFixture.Start, expiry), (MessageCalls.Time("kvCloudUserMessage_getSentTime", message), MessageCalls.Time("kvCloudUserMessage_getExpiryTime", message)));
    }

    /// <summary>
    /// Zero is a valid lifetime, so -1 is the nearest value that must leave no message behind.
    /// </summary>
    [Fact]
    public void A_negative_lifetime_is_refused()
    {
        using var fixture = new MessageFixture();

        MessageCalls.SendToUser(MessageTestApi.PlayerUserId, "Note", "{}", -1);

        Assert.Empty(MessageCalls.List(null));
    }

    [Fact]
    public void An_expired_message_is_neither_listed_nor_pending()
    {
        using var fixture = new MessageFixture();
        MessageTestApi.DeliverFromServer("Note", "{}", 60);

        // Moves the clock to exactly the expiry time, 800,000,060, so a message already counts as
        // expired at that second and not one later.
        KessumTestApi.ShiftClock(60);

        Assert.Equal((0, false), (MessageCalls.List(null).Length, MessageCalls.Pending(null)));
    }

    /// <summary>
    /// The event reward is read and the gift is not. Asking with null finds the gift, asking for
    /// "Gift" finds it too, and asking for "__EventReward" finds only a read message and says no.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("Gift", true)]
    [InlineData("__EventReward", false)]
    public void Pending_asks_about_unread_messages_of_any_type_or_of_one(string? type, bool pending)
    {
        using var fixture = new MessageFixture();
        nint read = MessageTestApi.DeliverFromServer("__EventReward", "{}", 0);
        MessageTestApi.DeliverFromServer("Gift", "{}", 0);
        MessageCalls.MarkRead(read);

        Assert.Equal(pending, MessageCalls.Pending(type));
    }

    [Fact]
    public void A_list_of_a_type_keeps_arrival_order_and_read_messages_and_drops_removed_ones()
    {
        using var fixture = new MessageFixture();
        nint first = MessageTestApi.DeliverFromServer("Gift", """{"n":1}""", 0);
        MessageTestApi.DeliverFromServer("Other", "{}", 0);
        nint removed = MessageTestApi.DeliverFromServer("Gift", """{"n":2}""", 0);
        nint third = MessageTestApi.DeliverFromServer("Gift", """{"n":3}""", 0);

        MessageCalls.MarkRead(first);
        bool removedOnce = MessageCalls.Remove(removed);
        // The handle still answers after the removal: a second removal returns false, the delete
        // mark reads true and marking it read is refused.
        bool removedTwice = MessageCalls.Remove(removed);

        Assert.Equal([first, third], MessageCalls.List("Gift"));
        Assert.Equal((true, false), (removedOnce, removedTwice));
        Assert.True(MessageCalls.Flag("kvCloudUserMessage_isMarkedForDelete", removed));
        Assert.False(MessageCalls.MarkRead(removed));
    }

    [Fact]
    public void Messages_their_marks_and_their_order_outlive_a_restart()
    {
        using var fixture = new MessageFixture();
        nint read = MessageTestApi.DeliverFromServer("Gift", """{"n":1}""", 0, BundleGift.Currency("Cash", 100));
        nint removed = MessageTestApi.DeliverFromServer("Gift", """{"n":2}""", 0);
        MessageTestApi.DeliverFromServer("Gift", """{"n":3}""", 3600);
        MessageCalls.MarkRead(read);
        MessageCalls.Remove(removed);

        // Three messages were saved, the second one removed. The new run must rebuild the rest
        // from disk, which is why they are compared by payload, id and marks rather than by the
        // old handles.
        fixture.StartRun();

        nint[] kept = MessageCalls.List(null);
        Assert.Equal(["""{"n":1}""", """{"n":3}"""], kept.Select(MessageCalls.Payload));
        Assert.Equal([true, false], kept.Select(m => MessageCalls.Flag("kvCloudUserMessage_isMarkedAsRead", m)));
        // The removed message leaves a gap: ids are stored, not renumbered from the position in
        // the list.
        Assert.Equal(["message-1", "message-3"], kept.Select(m => MessageCalls.Text("kvCloudUserMessage_getID", m)));
        Assert.Equal((long)MessageFixture.Start + 3600, MessageCalls.Time("kvCloudUserMessage_getExpiryTime", kept[1]));
        Assert.Equal(["server", "server"], kept.Select(m => MessageCalls.Text("kvCloudUserMessage_getSendingUserID", m)));
        Assert.NotEqual(0, MessageCalls.Bundle(kept[0]));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("empty")]
    [InlineData("garbage")]
    public void A_damaged_inbox_is_kept_aside_and_the_save_before_is_read(string damage)
    {
        using var fixture = new MessageFixture();
        MessageTestApi.DeliverFromServer("Gift", """{"n":1}""", 0);
        // The second delivery makes a second save, leaving the first one to fall back on. Damaging
        // the newest file therefore loses message 2 and brings back an inbox with message 1 alone.
        MessageTestApi.DeliverFromServer("Gift", """{"n":2}""", 0);
        File.WriteAllBytes(fixture.StoreFile, DamagedFile.Of(damage, File.ReadAllBytes(fixture.StoreFile)));

        fixture.StartRun();

        Assert.Equal(["""{"n":1}"""], MessageCalls.List(null).Select(MessageCalls.Payload));
        Assert.True(fixture.Host.Reported("player messages file"));
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(fixture.StoreFile)!, "messages.json*.corrupt*"));
    }

    [Fact]
    public void A_message_number_is_never_given_twice_across_restarts()
    {
        using var fixture = new MessageFixture();
        nint removed = MessageTestApi.DeliverFromServer("Gift", "{}", 0);
        // The inbox is empty when the run restarts, so a number worked out from the messages left
        // would be message-1 again. The next one must be message-2, which needs the last number
        // itself to be kept.
        MessageCalls.Remove(removed);

        fixture.StartRun();
        MessageTestApi.DeliverFromServer("Gift", "{}", 0);

        Assert.Equal("message-2", MessageCalls.Text("kvCloudUserMessage_getID", Assert.Single(MessageCalls.List(null))));
    }

    [Fact]
    public void Each_arrival_is_announced_by_event_12_in_the_next_pump()
    {
        using var fixture = new MessageFixture();
        nint first = MessageTestApi.DeliverFromServer("Gift", "{}", 0);
        nint second = MessageTestApi.DeliverFromServer("Gift", "{}", 0);
        // Received is rebuilt from the recorded calls on each read, so this must be taken before
        // the pump to show that delivery alone raises nothing.
        bool heardBeforePump = MessageFixture.Received.Count > 0;

        MessageFixture.Pump();

        Assert.False(heardBeforePump);
        Assert.Equal([first, second], MessageFixture.Received);
    }

    [Fact]
    public void A_sent_message_with_overwrite_replaces_the_senders_earlier_one_of_that_type()
    {
        using var fixture = new MessageFixture();
        MessageCalls.SendToUser(MessageTestApi.PlayerUserId, "Note", """{"v":1}""", 0);
        // A server message of the same type stands between the two sends. Overwriting must match
        // the sender as well as the type, so this one stays, and the replacement goes to the end
        // of the list instead of taking the old place.
        MessageTestApi.DeliverFromServer("Note", """{"v":"server"}""", 0);

        MessageCalls.SendToUser(MessageTestApi.PlayerUserId, "Note", """{"v":2}""", 0, overwrite: true);

        Assert.Equal(["""{"v":"server"}""", """{"v":2}"""], MessageCalls.List("Note").Select(MessageCalls.Payload));
    }
}
