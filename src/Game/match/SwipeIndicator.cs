using Engine.Rendering;
using Engine.UI;

/// <summary>
/// One band of the HUD's swipe-quality display: a slider in its own colour standing for a range of swipe
/// accuracy, with the term of the verdict it shows (which may be empty).
/// </summary>
public class SwipeIndicator
{
    public Slider? Slider;

    /// <summary>The lowest swipe accuracy this band stands for.</summary>
    public float MinValue;

    /// <summary>The highest swipe accuracy this band stands for.</summary>
    public float MaxValue;

    public Colour Color = Colour.White;

    /// <summary>The term of the band's verdict text; empty for a band that shows no text.</summary>
    public string LocKey = string.Empty;

    private Image? _image;

    /// <summary>Finds the slider's fill image and makes <paramref name="maxValue"/> the slider's maximum.</summary>
    public void Initialise(float maxValue)
    {
        _image = Slider?.FillRect?.Owner.GetComponent<Image>();
        Slider?.MaxValue = maxValue;
    }

    public void Reset()
    {
        if (Slider is not null)
        {
            Slider.Value = Slider.MinValue;
        }
    }

    /// <summary>Paints the fill in the band's colour before it moves, so a band never shows in another's colour.</summary>
    public void SetSliderValue(float value)
    {
        _image?.Colour = Color;
        Slider?.Value = value;
    }
}
