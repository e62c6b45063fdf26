using System.Numerics;

namespace Engine.Rendering;

/// <summary>A texture property: the texture (or render texture) and how its coordinates are scaled and offset.</summary>
internal sealed record TextureSlot(Texture? Texture, RenderTexture? Target, Vector2 Scale, Vector2 Offset);
