/*
 * Checks that the command line parser fills each option it is given and rejects bad input with an
 * error that names the argument at fault.
 */
using Engine.Hosting;

namespace Engine.Tests.Hosting;

public class HostOptionsTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        // The seed "-3" starts with a dash yet counts as a value, while "--frames" after "--scene"
        // in the cases below does not.
        HostOptions o = HostOptions.Parse(["--frames", "60", "--screenshot", "out.png", "--data-dir", "d", "--scene", "ui-test", "--seed", "-3", "--headless"]);
        Assert.Equal(new HostOptions { Frames = 60, Screenshot = "out.png", DataDir = "d", Scene = "ui-test", Seed = -3, Headless = true }, o);
    }

    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--frames")]
    [InlineData("--scene", "--frames")]
    [InlineData("--fast")]
    public void BadCommandLinesSayWhatIsWrong(params string[] args)
    {
        var error = Assert.Throws<HostOptionsException>(() => HostOptions.Parse(args));
        Assert.Contains(args[0], error.Message);
    }
}
