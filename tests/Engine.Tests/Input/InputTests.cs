/*
 * Checks touch tracking, raycasts from screen points, and the opening of web links. Touch tests
 * script a pointer and step the host before reading the input state. The other tests put a
 * recording double behind an interface, ISceneRaycaster or ILinkLauncher, and inspect what reached
 * it, so that no real scene geometry or external program is involved.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Platform;
using Engine.Rendering;
using Engine.Tests.Rendering;

namespace Engine.Tests.Input;

public sealed class InputTests
{
    [Fact]
    public void TwoFingersAreTrackedApartWithYFromTheBottom()
    {
        using var engine = new TestEngine();
        engine.Host.Pointer.Press(10f, 900f, id: 3);
        engine.Host.Pointer.Press(500f, 100f, id: 7);
        engine.Host.Step();
        engine.Host.Pointer.MoveTo(20f, 900f, id: 3);
        engine.Host.Pointer.Release(id: 7);
        engine.Host.Step();

        InputState input = engine.Host.Runtime.Input;
        Touch moved = input.Touches.Single(t => t.Id == 3);
        Touch ended = input.Touches.Single(t => t.Id == 7);
        // Scripted y counts from the top and touch positions from the bottom of a 960-high screen:
        // 960 - 900 = 60 and 960 - 100 = 860.
        Assert.Equal((TouchPhase.Moved, new Vector2(20f, 60f)), (moved.Phase, moved.Position));
        // A lifted finger is still listed in the frame in which it ends, with its last position.
        Assert.Equal((TouchPhase.Ended, new Vector2(500f, 860f)), (ended.Phase, ended.Position));
    }

    [Fact]
    public void ScreenRaycastGoesThroughTheSeamWithTheCamerasRay()
    {
        using var engine = new TestEngine();
        Camera camera = new SceneObject("cam").AddComponent<Camera>();
        var target = new SceneObject("model");
        var raycaster = new RecordingRaycaster(target);
        InputState input = engine.Host.Runtime.Input;

        // With no raycaster set the call reports a miss instead of throwing.
        Assert.False(input.RaycastFromScreen(camera, new Vector2(270f, 480f), 100f, -1, out _));
        input.SceneRaycaster = raycaster;
        Assert.True(input.RaycastFromScreen(camera, new Vector2(270f, 480f), 100f, 1 << 8, out SceneHit hit));

        Assert.Same(target, hit.Object);
        Assert.Equal(Vector3.UnitZ, raycaster.Last!.Value.Direction);
        // The mask must arrive unchanged: 1 << 8 has only the bit for layer 8 set.
        Assert.Equal(1 << 8, raycaster.LastMask);
    }

    [Theory]
    [InlineData("https://example.com/more?x=1", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.com", false)]
    [InlineData("https://", false)]
    [InlineData(null, false)]
    public void OnlyHttpLinksAreOpenedAndAsOneArgument(string? url, bool opened)
    {
        var launcher = new RecordingLauncher("/usr/bin/xdg-open");
        LinkOpener.Launcher = launcher;

        Assert.Equal(opened, LinkOpener.Open(url));
        // A refused link must not reach the launcher at all, hence the count of 0.
        Assert.Equal(opened ? 1 : 0, launcher.Calls.Count);
        if (opened)
        {
            Assert.Equal("/usr/bin/xdg-open", launcher.Calls[0].Program);
            // The link travels as one argument of its own, not joined to others in a command
            // string.
            Assert.Single(launcher.Calls[0].Arguments);
        }
    }

    [Fact]
    public void LinkIsLoggedWhereThereIsNoOpener()
    {
        var lines = new List<string>();
        void Capture(LogLevel _, string line) => lines.Add(line);
        Log.Written += Capture;
        LinkOpener.Launcher = new RecordingLauncher(null);
        try
        {
            Assert.False(LinkOpener.Open("https://example.com/x"));
        }
        finally
        {
            // The event is static, so a handler left attached would go on collecting lines from
            // later tests.
            Log.Written -= Capture;
        }

        // With no opener found, Open returns false and the log is where the user can still find
        // the link.
        Assert.Contains(lines, l => l.Contains("https://example.com/x", StringComparison.Ordinal));
    }

    private sealed class RecordingRaycaster(SceneObject target) : ISceneRaycaster
    {
        public Ray? Last { get; private set; }

        public int LastMask { get; private set; }

        /// <summary>
        /// Reports a hit two units along the ray whatever the distance and mask, so a test can
        /// check the arguments and the returned object apart from any geometry.
        /// </summary>
        public bool Raycast(Ray ray, float maxDistance, int layerMask, out SceneHit hit)
        {
            Last = ray;
            LastMask = layerMask;
            hit = new SceneHit(target, ray.GetPoint(2f), 2f);
            return true;
        }
    }

    private sealed class RecordingLauncher(string? opener) : ILinkLauncher
    {
        public List<(string Program, IReadOnlyList<string> Arguments)> Calls { get; } = new();

        /// <summary>
        /// Null stands for a system without a program to open links.
        /// </summary>
        public string? FindOpener() => opener;

        /// <summary>
        /// Only records the call; no process is started.
        /// </summary>
        public void Start(string program, IReadOnlyList<string> arguments) => Calls.Add((program, arguments));
    }
}
