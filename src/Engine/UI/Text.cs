using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Text in the game's font, laid out in the element's rectangle by alignment, optionally wrapped.</summary>
public sealed class Text : Graphic
{
    public const float LineHeight = 1.2f;

    public Text()
    {
        RaycastTarget = false;
    }

    public string Value { get; set; } = string.Empty;

    /// <summary>Size in canvas units.</summary>
    public float FontSize { get; set; } = 24f;

    public TextAlignment Alignment { get; set; } = TextAlignment.UpperLeft;

    /// <summary>Breaks lines to fit the width; without it lines run on past the edge.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>The lines as laid out for the element's current width.</summary>
    public List<string> LayoutLines()
    {
        float size = FontSize;
        return TextLayout.Lines(Value, RectTransform.Rect.Width, s => Graphics.MeasureText(s, size), Wrap);
    }

    public override void Paint(IUiPainter painter)
    {
        if (Value.Length == 0)
        {
            return;
        }

        RectTransform rt = RectTransform;
        Rect rect = rt.Rect;
        List<string> lines = LayoutLines();
        float lineHeight = FontSize * LineHeight;
        float block = lineHeight * lines.Count;
        int column = (int)Alignment % 3;
        int row = (int)Alignment / 3;
        float top = row switch
        {
            0 => rect.YMax,
            1 => rect.Y + ((rect.Height + block) / 2f),
            _ => rect.Y + block,
        };
        float scale = rt.CanvasScale.Y;
        Colour colour = PaintColour(Colour);
        for (int i = 0; i < lines.Count; i++)
        {
            float width = Graphics.MeasureText(lines[i], FontSize);
            float left = column switch
            {
                0 => rect.X,
                1 => rect.X + ((rect.Width - width) / 2f),
                _ => rect.XMax - width,
            };
            Vector2 topLeft = rt.LayoutToCanvas(new Vector2(left, top - (i * lineHeight) - ((lineHeight - FontSize) / 2f)));
            painter.DrawText(lines[i], topLeft, FontSize * scale, colour);
        }
    }
}
