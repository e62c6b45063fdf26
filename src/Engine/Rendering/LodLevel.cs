namespace Engine.Rendering;

/// <summary>One level of detail: drawn while the group's height on screen is at least this share of the screen's.</summary>
public sealed record LodLevel(float ScreenRelativeHeight, IReadOnlyList<Renderer> Renderers);
