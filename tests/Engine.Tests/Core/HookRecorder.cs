using Engine.Core;

namespace Engine.Tests.Core;

/// <summary>A component that writes each hook it receives, prefixed with its label, to a shared log.</summary>
internal sealed class HookRecorder : Component
{
    /// <summary>Where recorders made from now on write; hooks run inside AddComponent, so it is set beforehand.</summary>
    public static List<string> Next { get; set; } = new();

    public static string NextLabel { get; set; } = "c";

    public List<string> Log { get; set; } = Next;

    public string Label { get; set; } = NextLabel;

    public bool RecordFrames { get; set; }

    /// <summary>Adds a recorder that writes to <paramref name="log"/> under <paramref name="label"/>.</summary>
    public static HookRecorder AddTo(SceneObject o, List<string> log, string label = "c")
    {
        Next = log;
        NextLabel = label;
        return o.AddComponent<HookRecorder>();
    }

    protected internal override void OnCreated() => Log.Add($"{Label}:created");

    protected internal override void OnShown() => Log.Add($"{Label}:shown");

    protected internal override void OnFirstFrame() => Log.Add($"{Label}:first");

    protected internal override void OnFrame()
    {
        if (RecordFrames)
        {
            Log.Add($"{Label}:frame");
        }
    }

    protected internal override void OnFixedStep()
    {
        if (RecordFrames)
        {
            Log.Add($"{Label}:fixed");
        }
    }

    protected internal override void OnLateFrame()
    {
        if (RecordFrames)
        {
            Log.Add($"{Label}:late");
        }
    }

    protected internal override void OnHidden() => Log.Add($"{Label}:hidden");

    protected internal override void OnDestroyed() => Log.Add($"{Label}:destroyed");

    protected internal override void OnAppQuitting() => Log.Add($"{Label}:quitting");
}
