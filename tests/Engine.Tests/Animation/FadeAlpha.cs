/*
 * Stores an alpha value, 1 until something writes it, for code that works through IAlphaTarget.
 */
using Engine.Animation;
using Engine.Core;

namespace Engine.Tests.Animation;

public sealed class FadeAlpha : Component, IAlphaTarget
{
    public float Alpha { get; set; } = 1f;
}
