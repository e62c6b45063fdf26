/*
 * Checks when routines resume, in what order, and when they stop. A test starts an iterator on a
 * Runner component, steps the headless host a set number of frames, and compares recorded frame
 * numbers or step names. Most tests use Once, which yields one wait and then calls back, so the
 * callback marks the moment the wait ended. Gate supplies a wait object with a condition of the
 * test's choosing, and Runner's hook lets a test act during the late frame phase.
 */
using System.Collections;
using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Core;

public class RoutineTests
{
    /// <summary>
    /// Expected frames count the starting frame as 1, so a null wait gives 2 and half a second at
    /// 60 frames a second gives 30 + 1 = 31. With a time scale of 0 game seconds never pass, which
    /// is the -1 case, while real seconds still end at 31.
    /// </summary>
    [Theory]
    [InlineData("next frame", 1f, 2)]
    [InlineData("game seconds", 1f, 31)]
    [InlineData("game seconds", 0f, -1)]
    [InlineData("real seconds", 1f, 31)]
    [InlineData("real seconds", 0f, 31)]
    [InlineData("until", 1f, 11)]
    public void WaitsResumeOnTheRightFrame(string wait, float timeScale, int expectedFrame)
    {
        HeadlessHost host = TestHost.Create(frameTime: 1.0 / 60.0);
        host.Runtime.Clock.TimeScale = timeScale;
        var runner = new SceneObject("runner").AddComponent<Runner>();
        // This step comes before the start frame is read, so the runner is past its first frame
        // when the routine starts.
        host.Step();
        int startFrame = Time.FrameCount;
        object? yielded = wait switch
        {
            "next frame" => null,
            "game seconds" => new WaitSeconds(0.5f),
            "real seconds" => new WaitRealSeconds(0.5f),
            _ => new WaitUntil(() => Time.FrameCount >= startFrame + 10),
        };
        int resumedAt = -1;
        runner.StartRoutine(Once(yielded, () => resumedAt = Time.FrameCount));
        // Sixty frames are one second, twice the longest wait, so a callback still missing by then
        // counts as never resumed.
        host.Step(60);

        Assert.Equal(expectedFrame, resumedAt == -1 ? -1 : resumedAt - startFrame + 1);
    }

    [Fact]
    public void RoutinesResumeInTheOrderTheyStarted()
    {
        HeadlessHost host = TestHost.Create();
        var runner = new SceneObject("runner").AddComponent<Runner>();
        var order = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            // The lambda captures a variable, not a value. Without this copy the callbacks would
            // share i and add 4 each time.
            int id = i;
            runner.StartRoutine(Once(null, () => order.Add(id)));
        }

        host.Step();
        Assert.Equal([0, 1, 2, 3], order);
    }

    [Theory]
    [InlineData("next frames")]
    [InlineData("until")]
    [InlineData("game seconds")]
    [InlineData("real seconds")]
    [InlineData("wait object")]
    public void RoutinesOfDifferentComponentsWhoseWaitsEndTogetherResumeInTheOrderTheyStarted(string wait)
    {
        HeadlessHost host = TestHost.Create(frameTime: 1.0 / 60.0);
        // Creation order is the reverse of the start order below, so resuming by component or
        // object order would put "later" first and fail.
        var later = new SceneObject("created first").AddComponent<Runner>();
        var earlier = new SceneObject("created second").AddComponent<Runner>();
        var finished = new SceneObject("finished").AddComponent<Runner>();
        host.Step();
        // Six frames at 1/60 second make 0.1 second, which puts the frame-based waits level with
        // the timed ones.
        int endFrame = Time.FrameCount + 6;
        // Both routines yield this same gate object, so the wait must serve two routines at once.
        var gate = new Gate(() => Time.FrameCount < endFrame);
        var order = new List<string>();
        IEnumerator Step(string name)
        {
            switch (wait)
            {
                case "next frames":
                    while (Time.FrameCount < endFrame)
                    {
                        yield return null;
                    }

                    break;
                case "until":
                    yield return new WaitUntil(() => Time.FrameCount >= endFrame);
                    break;
                case "game seconds":
                    yield return new WaitSeconds(0.1f);
                    break;
                case "real seconds":
                    yield return new WaitRealSeconds(0.1f);
                    break;
                default:
                    yield return gate;
                    break;
            }

            order.Add($"{name} {Time.FrameCount}");
        }

        // A routine that ends first and leaves the list must not change the order of the ones after it.
        finished.StartRoutine(Once(null, () => { }));
        earlier.StartRoutine(Step("earlier"));
        later.StartRoutine(Step("later"));
        host.Step(10);

        Assert.Equal(2, order.Count);
        Assert.StartsWith("earlier ", order[0]);
        // Cutting off the names leaves the frame numbers: "earlier 8" and "later 8" both leave
        // "8". Equal remainders prove that the waits ended in one frame, without fixing which one.
        Assert.Equal(order[0]["earlier ".Length..], order[1]["later ".Length..]);
    }

    [Fact]
    public void EndOfFrameResumesInTheSameFrameAfterLateFrame()
    {
        HeadlessHost host = TestHost.Create();
        var runner = new SceneObject("runner").AddComponent<Runner>();
        host.Step();
        int frame = Time.FrameCount;
        var resumed = new List<int>();
        // The routine starts during the late frame phase of the coming step. Had its wait run over
        // into the next frame, the list would still be empty when it is checked after that single
        // step.
        runner.LateFrameHook = () => runner.StartRoutine(Once(WaitEndOfFrame.Instance, () => resumed.Add(Time.FrameCount)));
        host.Step();
        runner.LateFrameHook = null;

        Assert.Equal([frame + 1], resumed);
    }

    [Fact]
    public void NestedRoutinesRunToTheEndBeforeTheOuterGoesOn()
    {
        HeadlessHost host = TestHost.Create();
        var runner = new SceneObject("runner").AddComponent<Runner>();
        var steps = new List<string>();
        IEnumerator Inner()
        {
            steps.Add("inner 1");
            yield return null;
            steps.Add("inner 2");
        }

        IEnumerator Outer()
        {
            steps.Add("outer 1");
            // Yielding an iterator makes the runtime run it as a nested routine; "outer 2" must
            // wait until Inner has run out, not just until its first yield.
            yield return Inner();
            steps.Add("outer 2");
        }

        runner.StartRoutine(Outer());
        host.Step(3);
        Assert.Equal(["outer 1", "inner 1", "inner 2", "outer 2"], steps);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    public void RoutinesStopWithTheirComponent(string how)
    {
        HeadlessHost host = TestHost.Create();
        var holder = new SceneObject("holder");
        var runner = holder.AddComponent<Runner>();
        int ticks = 0;
        IEnumerator Forever()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }

        runner.StartRoutine(Forever());
        host.Step(2);
        if (how == "destroy")
        {
            SceneObject.Destroy(holder);
        }
        else
        {
            holder.SetActive(false);
        }

        host.Step();
        // The count is read one step after the component was stopped and must then stay unchanged
        // for five more frames.
        int stoppedAt = ticks;
        host.Step(5);
        Assert.Equal(stoppedAt, ticks);
        // A count of zero shows that the routine was removed, not merely paused, in the
        // deactivated case as well.
        Assert.Equal(0, host.Runtime.Routines.RunningCount);
    }

    /// <summary>
    /// Iterator code runs only as it is advanced, so the callback happens when the runtime moves
    /// past the yield. A null wait means the next frame.
    /// </summary>
    private static IEnumerator Once(object? wait, Action resumed)
    {
        yield return wait;
        resumed();
    }

    private sealed class Gate(Func<bool> keepWaiting) : IWait
    {
        /// <summary>
        /// The delegate is called anew on each read, so the answer follows the current frame; true
        /// keeps the routine waiting.
        /// </summary>
        public bool KeepWaiting => keepWaiting();
    }

    private sealed class Runner : Component
    {
        public Action? LateFrameHook { get; set; }

        protected internal override void OnLateFrame() => LateFrameHook?.Invoke();
    }
}
