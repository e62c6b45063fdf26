using Engine.Backends.Raylib;

namespace Game.Tests.Field;

/// <summary>
/// A test that opens a window: skipped where there is no display, except on CI, where a missing display must
/// fail the run rather than hide it.
/// </summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!WindowHost.DisplayAvailable && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")))
        {
            Skip = "No display; run under xvfb-run to draw frames.";
        }
    }
}
