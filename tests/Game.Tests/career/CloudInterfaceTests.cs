using Corvane.Cloud;
using Game.Tests.Frontend;

namespace Game.Tests.Career;

public class CloudInterfaceTests
{
    [Theory]
    [InlineData("Sam Carter", "Sam Carter")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void SetGamerName_hands_the_name_to_the_cloud_service(string? name, string expected)
    {
        using var run = new ShellEconomyRun();

        CloudInterface.SetGamerName(name);

        Assert.Equal(expected, CloudServices.GamerName);
    }
}
