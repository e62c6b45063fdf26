using Engine.Hosting;

namespace App.Tests;

public class LaunchOptionsTests
{
    [Theory]
    [InlineData(new[] { "--level", "7", "--headless" }, 7, new[] { "--headless" })]
    [InlineData(new[] { "--frames", "5", "--level", "112" }, 112, new[] { "--frames", "5" })]
    [InlineData(new[] { "--scene", "ui-test" }, null, new[] { "--scene", "ui-test" })]
    public void The_level_option_is_taken_out_and_the_rest_is_left_to_the_host(string[] args, int? level, string[] rest)
    {
        LaunchOptions options = LaunchOptions.Parse(args);

        Assert.Equal(level, options.Level);
        Assert.Equal(rest, options.HostArguments);
    }

    [Theory]
    [InlineData("--level")]
    [InlineData("--level", "0")]
    [InlineData("--level", "three")]
    [InlineData("--level", "-2")]
    public void A_level_option_without_a_level_number_from_1_is_refused(params string[] args)
    {
        var refused = Assert.Throws<HostOptionsException>(() => LaunchOptions.Parse(args));

        Assert.Equal("--level takes a level number from 1", refused.Message);
    }
}
