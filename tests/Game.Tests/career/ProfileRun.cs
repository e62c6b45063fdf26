using Corvane;
using Corvane.Cloud;
using Corvane.Types;
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Engine.Serialization;
using Kessum.Testing;

namespace Game.Tests.Career;

/// <summary>
/// One headless run of the game with the framework started on a fresh stand-in library, its data in a temp
/// folder; <see cref="RunAgain"/> quits and starts a new run on the same disk, as a new process would.
/// </summary>
internal sealed class ProfileRun : IDisposable
{
    private const string SceneName = "Menu";

    public ProfileRun()
    {
        Log.EchoToConsole = false;
        Log.Written += Capture;
        DataDir = Directory.CreateTempSubdirectory("profile-tests-").FullName;
        Host = Start(DataDir);
    }

    public string DataDir { get; }

    public HeadlessHost Host { get; private set; }

    public List<(LogLevel Level, string Message)> LogLines { get; } = new();

    public KVKeyedDataBlob Blob => CloudServices.AccessGameStateData(UserSaveData.kSave);

    /// <summary>The stored profile item; null when there is none.</summary>
    public byte[]? StoredProfile => Blob.GetItemExists(UserSaveData.kSave) ? Blob.GetItem(UserSaveData.kSave, Array.Empty<byte>()) : null;

    public UserSaveData CreateProfile() => new SceneObject("UserSaveData").AddComponent<UserSaveData>();

    /// <summary>A profile created and loaded, as the splash tap leaves it.</summary>
    public UserSaveData LoadedProfile()
    {
        UserSaveData profile = CreateProfile();
        profile.Load();
        return profile;
    }

    /// <summary>Stores bytes as the profile item, as another build or a damaged sync would leave it.</summary>
    public void Store(byte[] bytes)
    {
        KVKeyedDataBlob blob = Blob;
        blob.EnableModify();
        blob.PutItem(UserSaveData.kSave, bytes);
        blob.DisableModify();
    }

    /// <summary>Stores a record of another shape under the profile's class name, framed as a save frames it.</summary>
    public void Store(object record, SavedRecordTypes types) => Store(SavedRecordBuffer.Write(new SavedRecordWriter(types), record));

    public void RunAgain()
    {
        Stop();
        Host = Start(DataDir);
    }

    public void Dispose()
    {
        Stop();
        Log.Written -= Capture;
        Directory.Delete(DataDir, recursive: true);
    }

    private static HeadlessHost Start(string dataDir)
    {
        KessumTestApi.Restart();
        var host = new HeadlessHost(new AppIdentity("com.tarrowbygames.cricket.tests", "Profile Tests", "1.0"), new HostOptions { DataDir = dataDir });
        host.Start(scenes => scenes.Register(SceneName, _ => { }), SceneName);
        PluginInterface.EnsureSetup();
        return host;
    }

    private void Stop()
    {
        // The singletons of this run go with it, as they do with the process.
        foreach (Component singleton in new Component?[] { UserSaveData.instance, LevelController.instance }.OfType<Component>())
        {
            SceneObject.DestroyImmediate(singleton.Owner);
        }

        Host.Quit();
        PluginInterface.EnsureDestroy();
    }

    private void Capture(LogLevel level, string message)
    {
        lock (LogLines)
        {
            LogLines.Add((level, message));
        }
    }
}
