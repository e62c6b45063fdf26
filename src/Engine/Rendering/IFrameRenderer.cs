using Engine.Core;

namespace Engine.Rendering;

/// <summary>Draws one frame of the running scenes; the window host has one, the headless host none.</summary>
public interface IFrameRenderer
{
    void Render(EngineRuntime runtime);
}
