using Engine.Storage;

namespace Engine.Tests.Storage;

public class PreferenceStoreTests
{
    [Fact]
    public void ValuesSurviveAReload()
    {
        string file = Path.Combine(TempFolder.Create(), "prefs.json");
        var store = new PreferenceStore(file);
        store.SetInt("kx_launches", 3);
        store.SetFloat("volume", 0.25f);
        store.SetString("name", "Ada \"The Bat\" Khan");
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        store.Save();

        var reloaded = new PreferenceStore(file);
        Assert.Equal(3, reloaded.GetInt("kx_launches"));
        Assert.Equal(0.25f, reloaded.GetFloat("volume"));
        Assert.Equal("Ada \"The Bat\" Khan", reloaded.GetString("name"));
        Assert.False(reloaded.HasKey("gone"));
        Assert.Equal(7, reloaded.GetInt("missing", 7));
    }

    [Fact]
    public void SettingAnotherKindReplacesTheValue()
    {
        var store = new PreferenceStore(Path.Combine(TempFolder.Create(), "prefs.json"));
        store.SetInt("k", 1);
        store.SetString("k", "one");
        Assert.Equal(0, store.GetInt("k"));
        Assert.Equal("one", store.GetString("k"));
    }

    [Fact]
    public void ATornWriteLeavesTheOldFile()
    {
        string file = Path.Combine(TempFolder.Create(), "prefs.json");
        var store = new PreferenceStore(file);
        store.SetInt("stars", 12);
        store.Save();
        // A crash part-way through the next save leaves only a partial temp file.
        File.WriteAllText(file + AtomicFile.TempSuffix, "{\"ints\":{\"stars\":9");

        Assert.Equal(12, new PreferenceStore(file).GetInt("stars"));
    }

    [Fact]
    public void AnUnreadableFileIsSetAsideNotLost()
    {
        string file = Path.Combine(TempFolder.Create(), "prefs.json");
        File.WriteAllText(file, "{not json");

        var store = new PreferenceStore(file);
        Assert.False(store.HasKey("anything"));
        Assert.Equal("{not json", File.ReadAllText(file + ".unreadable"));
    }
}
