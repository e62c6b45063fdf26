using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Something a canvas draws in its element's rectangle. Its alpha can be cross-faded apart from its colour;
/// a fade on real time keeps going while the game clock is stopped.
/// </summary>
public abstract class Graphic : Component
{
    private float fadeFrom = 1f;
    private float fadeTo = 1f;
    private float fadeDuration;
    private float fadeElapsed;
    private bool fadeOnRealTime;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether pointer hits stop at this graphic (and reach the handlers above it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The cross-fade's alpha, multiplied into the colour's.</summary>
    public float FadeAlpha { get; private set; } = 1f;

    /// <summary>A multiplier set by the control that owns this graphic (pressed, disabled).</summary>
    public Colour StateTint { get; set; } = Colour.White;

    public RectTransform RectTransform => RectTransform.Of(Owner);

    /// <summary>Fades the alpha to <paramref name="alpha"/> over <paramref name="duration"/> seconds; 0 jumps there.</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        fadeFrom = FadeAlpha;
        fadeTo = alpha;
        fadeDuration = duration;
        fadeElapsed = 0f;
        fadeOnRealTime = ignoreTimeScale;
        if (duration <= 0f)
        {
            FadeAlpha = alpha;
        }
    }

    /// <summary>The colour to paint with, after the state tint, the fade and the canvas groups above.</summary>
    public Colour PaintColour(Colour baseColour)
    {
        float alpha = baseColour.A * StateTint.A * FadeAlpha * CanvasGroup.AlphaOf(Owner);
        return new Colour(baseColour.R * StateTint.R, baseColour.G * StateTint.G, baseColour.B * StateTint.B, alpha);
    }

    /// <summary>Paints the graphic in canvas units.</summary>
    public abstract void Paint(IUiPainter painter);

    protected internal override void OnFrame() => AdvanceFade(fadeOnRealTime ? Runtime.Clock.RealFrameTime : Runtime.Clock.ScaledFrameTime);

    internal void AdvanceFade(float seconds)
    {
        if (fadeElapsed >= fadeDuration)
        {
            return;
        }

        fadeElapsed = MathF.Min(fadeDuration, fadeElapsed + seconds);
        FadeAlpha = fadeFrom + ((fadeTo - fadeFrom) * (fadeElapsed / fadeDuration));
    }
}
