/*
 * Checks the coloured band that shows a value on a slider, using a real Slider and fill Image
 * built for each test. The indicator is a plain object given its slider, and it must also tolerate
 * having none.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Tests.Match;

public sealed class SwipeIndicatorTests : IDisposable
{
    private static readonly Colour Green = new(0f, 1f, 0f);

    private readonly EngineRun _run = new();
    private readonly Slider _slider;
    private readonly Image _fill;

    public SwipeIndicatorTests()
    {
        var band = new SceneObject("Band");
        _slider = band.AddComponent<Slider>();
        var fill = new SceneObject("Fill");
        fill.Transform.SetParent(band.Transform);
        _slider.FillRect = RectTransform.Of(fill);
        _fill = fill.AddComponent<Image>();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_band_is_painted_in_its_colour_before_its_slider_moves()
    {
        var indicator = new SwipeIndicator { Slider = _slider, Color = Green };
        indicator.Initialise(6f);
        var seen = new List<(float Value, Colour Fill)>();
        // Records the fill's colour at the moment the value changes. Reading it after the call
        // would not show whether the paint came before or after the move.
        _slider.OnValueChanged.AddListener(value => seen.Add((value, _fill.Colour)));

        indicator.SetSliderValue(4.5f);

        Assert.Equal(6f, _slider.MaxValue);
        Assert.Equal([(4.5f, Green)], seen);
    }

    [Fact]
    public void A_reset_returns_the_slider_to_its_minimum()
    {
        // A minimum other than zero tells a return to the minimum apart from a plain reset to 0.
        _slider.MinValue = 1f;
        _slider.MaxValue = 5f;
        _slider.Value = 4f;

        new SwipeIndicator { Slider = _slider }.Reset();

        Assert.Equal(1f, _slider.Value);
    }

    [Fact]
    public void A_band_without_a_slider_ignores_every_call()
    {
        var indicator = new SwipeIndicator();

        indicator.Initialise(6f);
        indicator.Reset();
        indicator.SetSliderValue(2f);

        Assert.Null(indicator.Slider);
    }
}
