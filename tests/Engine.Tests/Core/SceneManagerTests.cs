/*
 * Checks loading and unloading of scenes that are registered by name with a build callback. The
 * tests start an operation, step the host, and read its progress and the list of loaded scenes
 * between steps. Asynchronous loads advance with the frames and can be held short of activation,
 * whereas Load takes effect without a step. HookRecorder's shared log shows when the objects of a
 * scene come alive, and Maker creates an object from inside a hook.
 */
using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Core;

public class SceneManagerTests
{
    [Fact]
    public void AnAdditiveLoadHoldsAtNinetyPercentUntilAllowed()
    {
        var log = new List<string>();
        HeadlessHost host = TestHost.Create(scenes => scenes.Register("stadium", _ =>
        {
            HookRecorder.AddTo(new SceneObject("a"), log, "a");
            HookRecorder.AddTo(new SceneObject("b"), log, "b");
        }));

        SceneLoadOperation load = host.Runtime.Scenes.LoadAdditiveAsync("stadium");
        // The hold is set before the first step, since a load that is not held would activate
        // within the steps below.
        load.AllowActivation = false;
        var progress = new List<float>();
        for (int i = 0; i < 6; i++)
        {
            host.Step();
            progress.Add(load.Progress);
        }

        // Progress grows by 0.3 a step and stops at 0.9 while held. The comparer allows for float
        // rounding in these values.
        Assert.Equal([0.3f, 0.6f, 0.9f, 0.9f, 0.9f, 0.9f], progress, new FloatComparer());
        Assert.False(load.IsDone);
        // An empty log shows that the build callback has not run yet: objects are made at
        // activation, not during the loading steps.
        Assert.Empty(log);

        load.AllowActivation = true;
        host.Step();
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal(["a:created", "a:shown", "b:created", "b:shown"], log);
        Assert.Equal(2, host.Runtime.Scenes.LoadedCount);
        Assert.Same(load.Scene, host.Runtime.Scenes.GetSceneByName("stadium"));
    }

    [Fact]
    public void AHeldLoadHoldsBackTheLoadsAfterIt()
    {
        HeadlessHost host = TestHost.Create(scenes =>
        {
            scenes.Register("stadium", _ => { });
            scenes.Register("match", _ => { });
        });
        SceneLoadOperation first = host.Runtime.Scenes.LoadAdditiveAsync("stadium");
        SceneLoadOperation second = host.Runtime.Scenes.LoadAdditiveAsync("match");
        first.AllowActivation = false;
        // Five steps are more than a free load needs, so the second is unfinished only because the
        // first is held.
        host.Step(5);
        Assert.False(second.IsDone);

        first.AllowActivation = true;
        // One step completes both, so the waiting load had its progress behind it and needed only
        // its turn.
        host.Step();
        Assert.True(first.IsDone);
        Assert.True(second.IsDone);
        Assert.Equal(["empty", "stadium", "match"], host.Runtime.Scenes.LoadedScenes.Select(s => s.Name));
        Assert.Equal([1, 2], new[] { first.Scene.BuildIndex, second.Scene.BuildIndex });
    }

    [Fact]
    public void UnloadDestroysTheSceneObjectsWhenItCompletes()
    {
        HeadlessHost host = TestHost.Create(scenes => scenes.Register("match", _ => new SceneObject("bat")));
        host.Runtime.Scenes.LoadAdditiveAsync("match");
        host.Step(3);
        SceneObject bat = SceneObject.Find("bat")!;

        SceneUnloadOperation unload = host.Runtime.Scenes.UnloadAsync("match");
        host.Step();
        // An unload takes two steps, and the objects live through the first, so code may still use
        // them at 0.5.
        Assert.Equal(0.5f, unload.Progress);
        Assert.False(bat.IsDestroyed);
        host.Step();
        Assert.True(unload.IsDone);
        Assert.True(bat.IsDestroyed);
        Assert.Null(host.Runtime.Scenes.GetSceneByName("match"));
    }

    [Fact]
    public void AnUnknownSceneNamesTheKnownOnes()
    {
        HeadlessHost host = TestHost.Create();
        var error = Assert.Throws<InvalidOperationException>(() => host.Runtime.Scenes.LoadAdditiveAsync("nowhere"));
        Assert.Contains("empty", error.Message);
    }

    [Fact]
    public void ObjectsMadeAsALoadedSceneComesAliveBelongToIt()
    {
        HeadlessHost host = TestHost.Create(scenes => scenes.Register("menu", _ => new SceneObject("maker").AddComponent<Maker>()));

        // Load replaces the scene "empty" at once. "made" is created while "menu" is still being
        // built and must land there, not in the scene being replaced.
        host.Runtime.Scenes.Load("menu");

        Assert.Equal(["menu"], host.Runtime.Scenes.LoadedScenes.Select(s => s.Name));
        Assert.Equal("menu", SceneObject.Find("made")!.Scene.Name);
    }

    private sealed class Maker : Component
    {
        protected internal override void OnCreated() => _ = new SceneObject("made");
    }

    private sealed class FloatComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) < 1e-5f;

        /// <summary>
        /// Values that compare equal must have equal hashes, and values within a tolerance could
        /// hash apart, so one constant serves for all.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
