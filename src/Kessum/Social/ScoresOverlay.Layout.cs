using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Kessum.Social;

/// <summary>
/// The overlay's look, a platform screen rather than one of the game's popups: a dark backdrop over the whole
/// window, a card with a blue header bar, the title and a close button, and the rows in a column below.
/// </summary>
public sealed partial class ScoresOverlay
{
    /// <summary>The game's portrait reference size, so the card fills the window as the game's screens do.</summary>
    public static readonly Vector2 Reference = new(540f, 960f);

    private const float CardWidth = 500f;
    private const float CardHeight = 850f;
    private const float HeaderHeight = 76f;
    private const float RowHeight = 60f;
    private const float RowPitch = 64f;
    private const string Ellipsis = "\u2026";

    private static readonly Colour Backdrop = new(0f, 0f, 0f, 0.72f);
    private static readonly Colour CardColour = new(0.11f, 0.12f, 0.15f);
    private static readonly Colour HeaderColour = new(0.16f, 0.36f, 0.70f);
    private static readonly Colour CloseColour = new(0.10f, 0.25f, 0.52f);
    private static readonly Colour Grey = new(0.62f, 0.64f, 0.68f);

    private readonly List<RowView> rowViews = new();
    private Canvas? canvas;
    private Text? title;
    private Text? status;
    private Text? footer;
    private Image? closeButton;

    private void Build(Canvas target)
    {
        canvas = target;
        SceneObject root = target.Owner;

        // The backdrop catches every press, so nothing under the overlay could take one even if input leaked.
        UiBuilder.Stretched(root, "Backdrop").AddComponent<Image>().Colour = Backdrop;
        SceneObject card = UiBuilder.Image(root, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(CardWidth, CardHeight), CardColour).Owner;

        SceneObject header = UiBuilder.Image(card, "Header", new Vector2(0.5f, 1f), new Vector2(0f, -HeaderHeight / 2f), new Vector2(CardWidth, HeaderHeight), HeaderColour).Owner;
        title = UiBuilder.Label(header, "Title", string.Empty, new Vector2(0f, 0.5f), new Vector2(180f, 0f), new Vector2(340f, HeaderHeight), 28f);
        title.Wrap = false;
        closeButton = UiBuilder.Image(header, "Close", new Vector2(1f, 0.5f), new Vector2(-66f, 0f), new Vector2(108f, 50f), CloseColour);
        UiBuilder.Label(closeButton.Owner, "Label", "Close", Vector2.Zero, Vector2.Zero, Vector2.Zero, 22f, TextAlignment.MiddleCentre).RectTransform.Stretch();

        float top = (CardHeight / 2f) - HeaderHeight - 10f;
        for (int i = 0; i < VisibleRowCount; i++)
        {
            float y = top - (i * RowPitch) - (RowHeight / 2f);
            RectTransform slot = UiBuilder.Element(card, $"Row {i + 1}", new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(CardWidth - 20f, RowHeight));
            rowViews.Add(new RowView(slot.Owner, i % 2 == 1));
        }

        status = UiBuilder.Label(card, "Status", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(CardWidth - 40f, 80f), 26f, TextAlignment.MiddleCentre);
        status.Colour = Grey;
        footer = UiBuilder.Label(card, "Footer", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(CardWidth - 40f, 30f), 16f, TextAlignment.MiddleCentre);
        footer.Colour = Grey;
    }

    private void Show(ScoresOverlayContent what)
    {
        title!.Value = Fit(what.Title, title.RectTransform.SizeDelta.X, title.FontSize);
        string? statusText = what.SigningIn ? SigningInText : what.Rows.Count == 0 ? what.EmptyText ?? string.Empty : null;
        status!.Value = statusText ?? string.Empty;
        status.Owner.SetActive(statusText is not null);
        for (int i = 0; i < rowViews.Count; i++)
        {
            int index = firstRow + i;
            if (statusText is null && index < what.Rows.Count)
            {
                rowViews[i].Show(what.Rows[index]);
            }
            else
            {
                rowViews[i].Hide();
            }
        }

        bool scrolls = statusText is null && what.Rows.Count > VisibleRowCount;
        int last = Math.Min(what.Rows.Count, firstRow + VisibleRowCount);
        footer!.Value = scrolls ? $"{firstRow + 1}-{last} of {what.Rows.Count}" : string.Empty;
    }

    /// <summary>The text, cut short with an ellipsis where it would run past the width at this size.</summary>
    private static string Fit(string text, float width, float fontSize)
    {
        if (Graphics.MeasureText(text, fontSize) <= width)
        {
            return text;
        }

        int length = text.Length;
        while (length > 0 && Graphics.MeasureText(text[..length] + Ellipsis, fontSize) > width)
        {
            length--;
        }

        return text[..length].TrimEnd() + Ellipsis;
    }
}
