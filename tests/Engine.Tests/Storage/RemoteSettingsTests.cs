/*
 * Checks that RemoteSettings returns values from its JSON file and otherwise the default passed by
 * the caller.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

public class RemoteSettingsTests
{
    [Fact]
    public void ValuesComeFromTheFileAndDefaultsFillTheRest()
    {
        string file = Path.Combine(TempFolder.Create(), "remote.json");
        File.WriteAllText(file, "{\"RewindAdLimit\": 4, \"Ratio\": 0.5, \"On\": true, \"Name\": \"x\"}");
        var settings = new RemoteSettings(file);

        Assert.Equal(4, settings.GetInt("RewindAdLimit", 1));
        Assert.Equal(0.5f, settings.GetFloat("Ratio", 0f));
        Assert.True(settings.GetBool("On", false));
        Assert.Equal("x", settings.GetString("Name", "y"));
        // The key exists but holds a string, so asking for an int gives the default.
        Assert.Equal(9, settings.GetInt("Name", 9));
        // Without a file path every lookup falls back to its default.
        Assert.Equal(2, new RemoteSettings(null).GetInt("RewindAdLimit", 2));
    }
}
