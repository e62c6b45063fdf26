using Engine.Core;
using Engine.UI;

namespace Game.TestScenes;

/// <summary>Cross-fades its graphic out and in on real time, so it shows the fade running even while the game is paused.</summary>
public sealed class FadePulse : Component
{
    public const float Duration = 1f;

    private bool fadingOut = true;
    private float timer;

    protected override void OnFirstFrame() => GetComponent<Graphic>()?.CrossFadeAlpha(0.2f, Duration, ignoreTimeScale: true);

    protected override void OnFrame()
    {
        timer += Runtime.Clock.RealFrameTime;
        if (timer < Duration)
        {
            return;
        }

        timer = 0f;
        fadingOut = !fadingOut;
        GetComponent<Graphic>()?.CrossFadeAlpha(fadingOut ? 0.2f : 1f, Duration, ignoreTimeScale: true);
    }
}
