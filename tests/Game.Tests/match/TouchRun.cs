using Engine.Core;
using Engine.Hosting;
using TarrowbyTouch;

namespace Game.Tests.Match;

/// <summary>
/// A headless run whose scene holds only the input manager, with its events recorded. The touch manager's switches
/// are process-wide, so each run leaves them at their defaults. Positions are screen pixels with y up from the bottom
/// of the 540 x 960 screen, as the input manager sees them.
/// </summary>
internal sealed class TouchRun : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private readonly EngineRun _run;

    public TouchRun(bool legacy = false)
    {
        // The input manager turns touches on and clears the buffer itself.
        TouchManager.UseLegacyTouch = legacy;
        _run = new EngineRun(() => Input = new SceneObject("Input Manager").AddComponent<InputManager>());
        Events = new InputEvents();
    }

    public HeadlessHost Host => _run.Host;

    public InputManager Input { get; private set; } = null!;

    public InputEvents Events { get; }

    public void Press(float x, float y, int id = 0) => Host.Pointer.Press(x, Height - y, id);

    public void MoveTo(float x, float y, int id = 0) => Host.Pointer.MoveTo(x, Height - y, id);

    public void Release(int id = 0) => Host.Pointer.Release(id);

    public void Step(int frames = 1) => Host.Step(frames);

    public void Dispose()
    {
        Events.Dispose();
        _run.Dispose();
        TouchManager.UseLegacyTouch = false;
        TouchManager.Enabled = true;
        TouchManager.Clear();
    }
}
