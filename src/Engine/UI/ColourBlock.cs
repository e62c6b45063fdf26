using Engine.Rendering;

namespace Engine.UI;

/// <summary>The tints a control gives its graphic in each state.</summary>
public sealed record ColourBlock(Colour Normal, Colour Pressed, Colour Disabled)
{
    public static readonly ColourBlock Default = new(Colour.White, new Colour(0.78f, 0.78f, 0.78f), new Colour(0.78f, 0.78f, 0.78f, 0.5f));
}
