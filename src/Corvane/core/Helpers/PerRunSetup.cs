using Engine.Core;

namespace Corvane.Helpers;

/// <summary>
/// A service's one-time set-up that hands state to the native library (definitions, event bindings).
/// It runs once per engine run, which in the app is once per process; a test's fresh run and fresh
/// library get it again. A set-up that fails is not retried in the same run.
/// </summary>
internal sealed class PerRunSetup
{
    private readonly object gate = new();
    private readonly Action setup;
    private EngineRuntime? ranFor;

    public PerRunSetup(Action setup)
    {
        this.setup = setup;
    }

    public void Ensure()
    {
        EngineRuntime runtime = EngineRuntime.Current;
        lock (gate)
        {
            if (ranFor == runtime)
            {
                return;
            }

            // Marked first, so a set-up that reaches the service again does not run twice.
            ranFor = runtime;
            setup();
        }
    }
}
