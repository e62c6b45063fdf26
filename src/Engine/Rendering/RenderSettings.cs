using System.Runtime.CompilerServices;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>Lighting and sky shared by every camera of one engine run.</summary>
public sealed class RenderSettings
{
    private static readonly ConditionalWeakTable<EngineRuntime, RenderSettings> PerRuntime = new();

    public static RenderSettings Current => Of(EngineRuntime.Current);

    public Colour AmbientLight { get; set; } = new(0.35f, 0.35f, 0.4f);

    /// <summary>The sky of cameras that clear to the sky and have none of their own.</summary>
    public Skybox Sky { get; set; } = Skybox.Day;

    public static RenderSettings Of(EngineRuntime runtime) => PerRuntime.GetValue(runtime, static _ => new RenderSettings());
}
