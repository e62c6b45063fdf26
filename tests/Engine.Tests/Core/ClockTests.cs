/*
 * Checks how frame time turns into fixed steps and clock readings. The tests create a headless
 * host with a chosen frame time, step it, and read either the static Time values or a StepCounter
 * that records its fixed steps. Fixed steps last 1/60 s of scaled time whatever the frame rate.
 */
using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Core;

public class ClockTests
{
    /// <summary>
    /// 30 frames at 30 fps are 1 s, so 60 steps; at half speed 1 s gives 30, and at scale 0 none.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 1f, 60)]
    [InlineData(60, 60, 1f, 60)]
    [InlineData(144, 144, 1f, 60)]
    [InlineData(60, 60, 0.5f, 30)]
    [InlineData(60, 120, 0f, 0)]
    public void FixedStepsFollowScaledTime(int fps, int frames, float timeScale, int expectedSteps)
    {
        HeadlessHost host = TestHost.Create(frameTime: 1.0 / fps);
        host.Runtime.Clock.TimeScale = timeScale;
        var counter = new SceneObject("counter").AddComponent<StepCounter>();
        host.Step(frames);

        Assert.Equal(expectedSteps, counter.Steps);
    }

    [Fact]
    public void FixedStepSeesTheStepAsItsFrameTime()
    {
        HeadlessHost host = TestHost.Create(frameTime: 1.0 / 30.0);
        var counter = new SceneObject("counter").AddComponent<StepCounter>();
        host.Step();

        Assert.Equal(1f / 60f, counter.DeltaInStep, 5);
        // Outside the fixed step, DeltaTime is the frame's own length again.
        Assert.Equal(1f / 30f, Time.DeltaTime, 5);
    }

    /// <summary>
    /// A 120 s frame advances game time by 1/3 s at most, while real time counts in full.
    /// </summary>
    [Fact]
    public void ALongFrameIsClampedButRealTimeStillCounts()
    {
        HeadlessHost host = TestHost.Create(frameTime: 120.0);
        host.Step();

        Assert.Equal(1f / 3f, Time.UnscaledDeltaTime, 5);
        Assert.Equal(120.0, Time.RealTimeSinceStartup, 6);
        Assert.Equal(1f / 3f, (float)Time.GameTime, 5);
    }

    [Fact]
    public void ANegativeTimeScaleIsRefused()
    {
        TestHost.Create();
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.TimeScale = -1f);
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        public float DeltaInStep { get; private set; }

        protected internal override void OnFixedStep()
        {
            Steps++;
            DeltaInStep = Time.DeltaTime;
        }
    }
}
