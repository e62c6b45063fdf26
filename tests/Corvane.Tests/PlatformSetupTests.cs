/*
 * Runs PluginInterface.EnsureSetup against an engine run built for a chosen platform and checks
 * what reaches the library: folder paths, bundle identifier, store identity and the Android store
 * key. The Runtime helper writes the platform data as JSON files into a temporary folder and
 * creates the engine run, so it has to be called before EnsureSetup. Java calls are caught by a
 * static bridge that records them in a list. Because the library, the framework, the bridge and
 * the log are reached through static members, the constructor and Dispose put them back around
 * each case.
 */
using Corvane.Helpers;
using Engine.Core;
using Engine.Platform;
using Kessum.Testing;

namespace Corvane.Tests;

/// <summary>Start-up on each platform, with an engine run whose folders and platform the test chooses.</summary>
public sealed class PlatformSetupTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of this class for each case, so no two cases share
    /// this folder or the files in it.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("corvane-platform-").FullName;
    /// <summary>
    /// Filled by the bridge set in the constructor; it stays empty as long as no static Java call
    /// is made.
    /// </summary>
    private readonly List<(string Class, string Method, object?[] Args)> javaCalls = new();

    /// <summary>
    /// Starts each case from a restarted library and a reset framework; without this EnsureSetup
    /// could find the set-up of an earlier case already done.
    /// </summary>
    public PlatformSetupTests()
    {
        Log.EchoToConsole = false;
        KessumTestApi.Restart();
        PluginInterface.ResetForTests();
        AndroidJava.StaticCallBridge = (c, m, a) => javaCalls.Add((c, m, a));
    }

    /// <summary>
    /// Removes the static bridge, which would otherwise go on recording into this instance's list,
    /// and resets the framework before its folders are deleted.
    /// </summary>
    public void Dispose()
    {
        AndroidJava.StaticCallBridge = null;
        PluginInterface.ResetForTests();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void Paths_reach_the_library_ending_in_exactly_one_slash()
    {
        // One path ends in two extra slashes and the other in none, so the test covers both
        // trimming and adding: "assets//" and "assets" would both have to become "assets/".
        EngineRuntime runtime = Runtime(RuntimePlatform.LinuxPlayer, streamingSuffix: "//", persistentSuffix: "");

        PluginInterface.EnsureSetup();

        Assert.Equal(runtime.App.StreamingAssetsPath.TrimEnd('/') + "/", KessumTestApi.Library.Settings!.StreamingAssetsPath);
        Assert.Equal(runtime.App.PersistentDataPath + "/", KessumTestApi.Library.Settings.PersistentDataPath);
        Assert.EndsWith("assets/", KessumTestApi.Library.Settings.StreamingAssetsPath, StringComparison.Ordinal);
    }

    /// <summary>
    /// The PC file counts on the Windows player and in the Windows editor. A null identifier in the
    /// file, or no file at all, falls back to the application's own "com.example.app", and on Linux
    /// and macOS the file is ignored even when present.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.WindowsPlayer, "{\"bundleID\": \"com.example.pc\"}", "com.example.pc")]
    [InlineData(RuntimePlatform.WindowsEditor, "{\"bundleID\": null}", "com.example.app")]
    [InlineData(RuntimePlatform.WindowsPlayer, null, "com.example.app")]
    [InlineData(RuntimePlatform.LinuxPlayer, "{\"bundleID\": \"com.example.pc\"}", "com.example.app")]
    [InlineData(RuntimePlatform.OSXPlayer, "{\"bundleID\": \"com.example.pc\"}", "com.example.app")]
    public void The_bundle_identifier_comes_from_the_pc_data_only_on_windows(RuntimePlatform platform, string? asset, string expected)
    {
        // A null asset means that no file is written, which differs from a file whose bundleID is
        // null.
        Runtime(platform, assets: asset is null ? [] : [("PCPlatformData", asset)]);

        PluginInterface.EnsureSetup();

        Assert.Equal(expected, KessumTestApi.Library.Settings!.BundleId);
    }

    /// <summary>
    /// The iOS row passes a store ID and the tvOS row a store link; the entry column names the
    /// library function that must have been called exactly once.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.IPhonePlayer, "IOSPlatformData", "{\"appleStoreID\": \"12345\"}", "setStoreID", "12345")]
    [InlineData(RuntimePlatform.TvOS, "TVOSPlatformData", "{\"appleStoreLink\": \"https://store/x\"}", "setStoreLink", "https://store/x")]
    public void Apple_builds_hand_the_store_identity_over_before_start_up(RuntimePlatform platform, string assetName, string asset, string entry, string value)
    {
        Runtime(platform, assets: [(assetName, asset)]);

        PluginInterface.EnsureSetup();

        Assert.Equal(1, KessumTestApi.Library.Diagnostics.CallCount(entry));
        Assert.Equal(value, platform == RuntimePlatform.TvOS ? KessumTestApi.Library.StoreLink : KessumTestApi.Library.StoreId);
        // Only the store entry matters here: wrappers of earlier tests may be finalised into this library meanwhile.
        Assert.DoesNotContain(KessumTestApi.Library.Diagnostics.Reports, r => r.Message.Contains($"{entry} called before setupPlugin"));
    }

    [Theory]
    [InlineData(RuntimePlatform.IPhonePlayer)]
    [InlineData(RuntimePlatform.TvOS)]
    public void Apple_builds_without_store_data_still_start_and_say_so(RuntimePlatform platform)
    {
        var lines = new List<string>();
        Action<LogLevel, string> capture = (_, m) => lines.Add(m);
        // Attached before the set-up so that its lines are caught, and taken off before the
        // assertions so that a failing one cannot leave the handler on the static event.
        Log.Written += capture;
        Runtime(platform);

        PluginInterface.EnsureSetup();
        Log.Written -= capture;

        Assert.True(KessumTestApi.Library.IsSetUp);
        Assert.Equal("com.example.app", KessumTestApi.Library.Settings!.BundleId);
        Assert.Contains(lines, l => l.Contains("the store starts without one"));
    }

    [Fact]
    public void Android_sends_the_store_key_in_the_first_pump()
    {
        EngineRuntime runtime = Runtime(RuntimePlatform.Android, assets: [("GooglePlayPlatformData", "{\"publicKey\": \"KEY-1\"}")]);

        PluginInterface.EnsureSetup();
        // Nothing has been sent at this point: the set-up leaves the key to the pump, and the
        // frame below delivers it.
        Assert.Empty(javaCalls);
        runtime.RunFrame(1.0 / 60.0);

        (string cls, string method, object?[] args) = Assert.Single(javaCalls);
        Assert.Equal((PluginInterface.StoreKeyJavaClass, "setPublicKey"), (cls, method));
        Assert.Equal(["KEY-1"], args);
    }

    [Fact]
    public void Android_without_play_data_starts_and_sends_no_key()
    {
        EngineRuntime runtime = Runtime(RuntimePlatform.Android);

        PluginInterface.EnsureSetup();
        runtime.RunFrame(1.0 / 60.0);

        Assert.True(KessumTestApi.Library.IsSetUp);
        Assert.Empty(javaCalls);
    }

    [Fact]
    public void A_failing_store_key_call_is_logged_and_swallowed()
    {
        var lines = new List<(LogLevel, string)>();
        Action<LogLevel, string> capture = (l, m) => lines.Add((l, m));
        Log.Written += capture;
        // Undoes the constructor's bridge, so that the static Java call made for the key fails.
        AndroidJava.StaticCallBridge = null;
        EngineRuntime runtime = Runtime(RuntimePlatform.Android, assets: [("GooglePlayPlatformData", "{\"publicKey\": \"KEY-1\"}")]);

        PluginInterface.EnsureSetup();
        runtime.RunFrame(1.0 / 60.0);
        Log.Written -= capture;

        Assert.Contains(lines, l => l.Item1 == LogLevel.Error && l.Item2.Contains("store key could not be sent"));
        // The update was still ended, so the failure did not cut the frame's pump short.
        Assert.Equal(1, KessumTestApi.Library.Diagnostics.CallCount("eventManager_endUpdate"));
    }

    /// <summary>
    /// Prepares folders and data files, then creates the engine run that EnsureSetup will pick up;
    /// callers that need no frames can ignore the result. The suffixes are added to the path
    /// strings alone, not to the folders created on disk, which lets a test hand over paths with
    /// odd endings.
    /// </summary>
    private EngineRuntime Runtime(RuntimePlatform platform, string streamingSuffix = "", string persistentSuffix = "", (string Name, string Json)[]? assets = null)
    {
        string streaming = Path.Combine(root, "assets");
        string persistent = Path.Combine(root, "save");
        Directory.CreateDirectory(streaming);
        Directory.CreateDirectory(persistent);
        foreach ((string name, string json) in assets ?? [])
        {
            // The file name without its extension is the name under which the asset is looked up,
            // so it must match the platform data type, as in "PCPlatformData".
            File.WriteAllText(Path.Combine(streaming, name + ".json"), json);
        }

        var app = new AppInfo("com.example.app", "Example", "2.0", streaming + streamingSuffix, persistent + persistentSuffix) { Platform = platform };
        var runtime = new EngineRuntime(app);
        runtime.Scenes.Register("Empty", _ => { });
        runtime.Scenes.Load("Empty");
        return runtime;
    }
}
