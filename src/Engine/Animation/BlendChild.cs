using System.Numerics;

namespace Engine.Animation;

/// <summary>One clip of a blend, placed at a threshold (1D) or a point (2D) of the blend's parameters.</summary>
public sealed record BlendChild(AnimationClip Clip, Vector2 Position);
