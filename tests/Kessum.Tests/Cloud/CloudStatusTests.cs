/*
 * Follows the synchronise status and server choice of the local cloud. Status moves forward only
 * when the framework pumps, so the first test samples it before the start, after it and after each
 * pump, and compares the samples with the events sent to a registered callback. The other tests
 * pin the fixed answers for features the local cloud does not have, and the names, address and
 * limits of the server choices.
 */
namespace Kessum.Tests.Cloud;

public class CloudStatusTests
{
    private const int StatusCallback = 7100;

    [Fact]
    public void Start_up_moves_one_status_per_pump_and_stays_synchronised_through_saves()
    {
        using var host = new Host();
        Calls.RegisterEvent(0, StatusCallback);
        // Seven samples are collected: 0 before the start, 10 right after it, then 6, 8, 8, 8 over
        // the four pumps, and 8 once more at the end.
        var seen = new List<int> { CloudCalls.Status() };

        CloudCalls.Start();
        seen.Add(CloudCalls.Status());
        for (int pump = 0; pump < 4; pump++)
        {
            CloudCalls.Pump();
            seen.Add(CloudCalls.Status());
        }

        // Saving a blob, asking for an immediate sync and starting a second time are each things
        // that could restart the sequence; the last sample must still be 8.
        nint blob = Calls.GameState("Save");
        Calls.BlobVoid("kvKeyedDataBlob_enableModify", blob);
        Calls.PutInt(blob, "level", 3);
        Calls.Blob("kvKeyedDataBlob_disableModify", blob);
        Calls.Void("cloudServices_syncImmediately");
        CloudCalls.Start();
        CloudCalls.Pump();
        seen.Add(CloudCalls.Status());

        Assert.Equal([0, 10, 6, 8, 8, 8, 8], seen);
        // Only changes raise the event: the initial 0 and the repeated 8s do not appear, so three
        // calls are expected for seven samples.
        Assert.Equal([10L, 6L, 8L], Host.Called.Where(c => c.Id == StatusCallback).Select(c => c.Values[0]));
    }

    [Fact]
    public void The_local_cloud_has_no_start_up_message_failure_switch_or_retry()
    {
        using var host = new Host();
        CloudCalls.Start();
        CloudCalls.Pump();

        Assert.Equal(0, CloudCalls.Pointer("cloudServices_getStartupMessage"));
        Assert.Equal(0, CloudCalls.Int("cloudServices_unreachableForceRetry"));
        Assert.Equal(0, CloudCalls.Int("cloudServices_getLastFailureErrorCode"));
        Assert.Equal(0, CloudCalls.Pointer("cloudServices_getLastFailureErrorString"));
        Assert.Equal(0, CloudCalls.Int("cloudServices_getAccountSwitchRequired"));
        Assert.Equal(0, CloudCalls.Int("cloudServices_getIsInStartupProcess"));
        Assert.Equal(1, CloudCalls.Int("cloudServices_getEnabled"));
    }

    [Theory]
    [InlineData(0, "Live (local)")]
    [InlineData(3, "Alternative Stage (local)")]
    [InlineData(5, "Alternative Debug (local)")]
    public void Every_server_choice_is_a_name_for_the_same_local_cloud(int url, string name)
    {
        using var host = new Host();

        CloudCalls.WithInt("cloudServices_setUrl", url);

        Assert.Equal(url, CloudCalls.Int("cloudServices_getUrl"));
        Assert.Equal(name, CloudCalls.Text(CloudCalls.Pointer("cloudServices_getUrlName")));
        // The address is the Host's root folder as a file URI, the same for each choice. The added
        // slash marks it as a folder and has to be part of the returned text.
        Assert.Equal(new Uri(host.Root + "/").AbsoluteUri, CloudCalls.Text(CloudCalls.UrlPath(url)));
    }

    [Fact]
    public void A_server_choice_outside_the_six_is_refused_and_has_no_address()
    {
        using var host = new Host();
        CloudCalls.WithInt("cloudServices_setUrl", 2);

        // Valid choices run from 0 to 5. The earlier choice of 2 shows that a refused value leaves
        // the setting as it was, instead of resetting or clamping it.
        CloudCalls.WithInt("cloudServices_setUrl", 6);

        Assert.Equal(2, CloudCalls.Int("cloudServices_getUrl"));
        Assert.True(host.Reported("there is no server choice 6"));
        Assert.Equal(0, CloudCalls.UrlPath(-1));
    }
}
