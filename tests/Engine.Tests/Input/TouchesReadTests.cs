/*
 * Checks the order of input and component work inside one engine step. The TouchesRead handler
 * writes the current frame number into the probe, and the probe's OnFrame then records the frame
 * beside that number. Equal pairs mean the event came first; the reverse order would record (1,
 * 0), (2, 1), (3, 2).
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.Tests.Input;

public sealed class TouchesReadTests
{
    /// <summary>Notes, at each hook, which frame's touches a listener has already been told of.</summary>
    private sealed class FrameProbe : Component
    {
        public List<(int Frame, int Heard)> Seen { get; } = new();

        public int Heard { get; set; }

        protected internal override void OnFrame() => Seen.Add((Time.FrameCount, Heard));
    }

    [Fact]
    public void Listeners_hear_each_frames_touches_once_before_any_component_runs()
    {
        // Assigned by the engine's setup callback, which has to run before the first TouchesRead
        // because the handler dereferences it.
        FrameProbe? probe = null;
        using var engine = new TestEngine(_ => probe = new SceneObject("probe").AddComponent<FrameProbe>());
        var heard = new List<(int Frame, TouchPhase Phase, Vector2 Position)>();
        engine.Runtime.Input.TouchesRead += input =>
        {
            probe!.Heard = Time.FrameCount;
            heard.AddRange(input.Touches.Select(t => (Time.FrameCount, t.Phase, t.Position)));
        };

        engine.Host.Pointer.Press(100f, 900f);
        engine.Step();
        engine.Host.Pointer.Release();
        engine.Step(2);

        // Host y 900 is read as 60, which fits an upward axis on a height of 960. Frame 3 has no
        // touches, yet the probe shows that the event was still raised.
        Assert.Equal([(1, TouchPhase.Began, new Vector2(100f, 60f)), (2, TouchPhase.Ended, new Vector2(100f, 60f))], heard);
        Assert.Equal([(1, 1), (2, 2), (3, 3)], probe!.Seen);
    }
}
