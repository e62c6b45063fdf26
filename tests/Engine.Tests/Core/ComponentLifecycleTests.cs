/*
 * Checks which component hooks run, in what order, and when, as objects are activated, destroyed,
 * unloaded or carried between scenes. HookRecorder writes its hooks to a list that the tests
 * compare with the expected sequence. Some hooks run inside the call that causes them and others
 * wait for a host step, so where Step stands in a test is part of what it checks. The frame hooks
 * are logged in the tests that switch on RecordFrames.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;

namespace Engine.Tests.Core;

public class ComponentLifecycleTests
{
    /// <summary>
    /// Hiding and showing again does not repeat the first-frame hook, an object already hidden gets
    /// no second hidden hook when destroyed, and quitting sends neither hidden nor destroyed. A
    /// component on an inactive object gets no hook at all until it is activated.
    /// </summary>
    public static TheoryData<string, string[]> Scenarios => new()
    {
        { "add to active", ["c:created", "c:shown", "c:first"] },
        { "add to inactive", [] },
        { "add to inactive, then activate", ["c:created", "c:shown", "c:first"] },
        { "deactivate", ["c:created", "c:shown", "c:first", "c:hidden"] },
        { "deactivate parent", ["c:created", "c:shown", "c:first", "c:hidden"] },
        { "disable, enable", ["c:created", "c:shown", "c:first", "c:hidden", "c:shown"] },
        { "destroy", ["c:created", "c:shown", "c:first", "c:hidden", "c:destroyed"] },
        { "destroy inactive", ["c:created", "c:shown", "c:first", "c:hidden", "c:destroyed"] },
        { "scene unload", ["c:created", "c:shown", "c:first", "c:hidden", "c:destroyed"] },
        { "quit", ["c:created", "c:shown", "c:first", "c:quitting"] },
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void HooksRunInTheDocumentedOrder(string scenario, string[] expected)
    {
        var log = new List<string>();
        HeadlessHost host = TestHost.Create(scenes => scenes.Register("level", _ => { }));
        Scene level = host.Runtime.Scenes.LoadAdditiveAsync("level").Scene;
        // Loading is spread over frames, so the scene is given time to finish before it is made
        // active.
        host.Step(4);
        // Objects created from here on belong to the level, which is why unloading it destroys
        // them.
        host.Runtime.Scenes.SetActiveScene(level);
        var parent = new SceneObject("parent");
        var o = new SceneObject("o");
        o.Transform.SetParent(parent.Transform);

        // The prefix matches both inactive scenarios, and the object is switched off before the
        // recorder is added so that creation is held back.
        if (scenario.StartsWith("add to inactive", StringComparison.Ordinal))
        {
            o.SetActive(false);
        }

        HookRecorder.AddTo(o, log);
        host.Step();
        // "add to active" and "add to inactive" have no case because the step above completes
        // them. The deactivate, disable and quit cases do not step afterwards, so their hooks must
        // run within the call.
        switch (scenario)
        {
            case "add to inactive, then activate":
                o.SetActive(true);
                host.Step();
                break;
            case "deactivate":
                o.SetActive(false);
                break;
            case "deactivate parent":
                parent.SetActive(false);
                break;
            case "disable, enable":
                o.GetComponent<HookRecorder>()!.Enabled = false;
                o.GetComponent<HookRecorder>()!.Enabled = true;
                break;
            case "destroy":
                // Destroying the parent must reach the recorder on its child.
                SceneObject.Destroy(parent);
                host.Step();
                break;
            case "destroy inactive":
                o.SetActive(false);
                SceneObject.Destroy(o);
                host.Step();
                break;
            case "scene unload":
                host.Runtime.Scenes.UnloadAsync(level);
                host.Step(3);
                break;
            case "quit":
                host.Quit();
                break;
        }

        Assert.Equal(expected, log);
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrame()
    {
        var log = new List<string>();
        HeadlessHost host = TestHost.Create();
        var o = new SceneObject("o");
        HookRecorder.AddTo(o, log);
        host.Step();
        // Drops the start-up hooks so that what follows shows the destruction alone.
        log.Clear();

        SceneObject.Destroy(o);
        // Destroy just queues the object: until the step ends it is alive and has received no
        // hook.
        Assert.False(o.IsDestroyed);
        Assert.Empty(log);
        host.Step();

        Assert.True(o.IsDestroyed);
        Assert.Equal(["c:hidden", "c:destroyed"], log);
        Assert.Null(SceneObject.Find("o"));
    }

    /// <summary>
    /// Created and shown run inside AddTo, so they are already logged when the component is
    /// destroyed; the matching hidden and destroyed still follow. Frame recording is on so that a
    /// stray update would appear in the list.
    /// </summary>
    [Fact]
    public void DestroyedBeforeItsFirstFrameNeverStartsOrUpdates()
    {
        var log = new List<string>();
        HeadlessHost host = TestHost.Create();
        var o = new SceneObject("o");
        HookRecorder recorder = HookRecorder.AddTo(o, log);
        recorder.RecordFrames = true;
        // Destroys the component and not its object, so the object can still be asked for it
        // afterwards.
        SceneObject.Destroy(recorder);
        host.Step(3);

        Assert.Equal(["c:created", "c:shown", "c:hidden", "c:destroyed"], log);
        Assert.Null(o.GetComponent<HookRecorder>());
    }

    [Fact]
    public void ImmediateDestroyRunsItsHooksAtOnce()
    {
        var log = new List<string>();
        HeadlessHost host = TestHost.Create();
        var o = new SceneObject("o");
        HookRecorder.AddTo(o, log);
        SceneObject.DestroyImmediate(o);

        Assert.True(o.IsDestroyed);
        Assert.Equal(["c:created", "c:shown", "c:hidden", "c:destroyed"], log);
        // A later step must not run the hooks a second time, so the count stays at four.
        host.Step();
        Assert.Equal(4, log.Count);
    }

    [Fact]
    public void AFrameRunsFirstFrameFixedFrameLateInThatOrder()
    {
        var log = new List<string>();
        // The frame lasts exactly one fixed step, which gives one "c:fixed" a frame; a longer
        // frame could log several.
        HeadlessHost host = TestHost.Create(frameTime: 1.0 / 60.0);
        var o = new SceneObject("o");
        HookRecorder recorder = HookRecorder.AddTo(o, log);
        recorder.RecordFrames = true;
        log.Clear();
        host.Step(2);

        // Two frames are needed to show that "c:first" runs once, ahead of the first fixed step,
        // and is not repeated.
        Assert.Equal(["c:first", "c:fixed", "c:frame", "c:late", "c:fixed", "c:frame", "c:late"], log);
    }

    [Fact]
    public void AThrowingHookIsLoggedWithItsObjectAndTheFrameGoesOn()
    {
        var errors = new List<string>();
        void OnLog(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
            {
                errors.Add(message);
            }
        }

        // The event is static, so the finally block must detach the handler or it would collect
        // errors from later tests.
        Log.Written += OnLog;
        try
        {
            var log = new List<string>();
            HeadlessHost host = TestHost.Create();
            new SceneObject("Bowler").AddComponent<Thrower>();
            // Created after the throwing object; its "c:frame" entry shows that the exception did
            // not end the frame for other components.
            HookRecorder after = HookRecorder.AddTo(new SceneObject("after"), log);
            after.RecordFrames = true;
            host.Step();

            // The message must name both the object and the hook that failed, so that a log line
            // is enough to find the component.
            Assert.Contains(errors, e => e.Contains("'Bowler'") && e.Contains("frame"));
            Assert.Contains("c:frame", log);
        }
        finally
        {
            Log.Written -= OnLog;
        }
    }

    [Fact]
    public void ObjectsKeptAcrossScenesSurviveASingleLoad()
    {
        var log = new List<string>();
        HeadlessHost host = TestHost.Create(scenes => scenes.Register("menu", _ => { }));
        var kept = new SceneObject("kept");
        HookRecorder.AddTo(kept, log);
        kept.KeepAcrossScenes();
        // An ordinary object as a control: its destruction proves that the load did clear the old
        // scene.
        var dropped = new SceneObject("dropped");
        host.Runtime.Scenes.Load("menu");
        host.Step();

        Assert.False(kept.IsDestroyed);
        Assert.True(dropped.IsDestroyed);
        // Surviving means more than not being destroyed: the object must not be hidden on the way
        // either.
        Assert.DoesNotContain("c:hidden", log);
        Assert.Same(kept, SceneObject.Find("kept"));
    }

    private sealed class Thrower : Component
    {
        protected internal override void OnFrame() => throw new InvalidOperationException("boom");
    }
}
