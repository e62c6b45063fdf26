/*
 * Draws one line of the scores card and refills it as the list scrolls or changes. The overlay's
 * Build makes a view for each slot on the card, and the constructor creates the texts and images
 * once and leaves the slot hidden. Show then sets the content and recomputes the layout, which
 * depends on whether the row has a rank, a detail or a progress. Summary follows what is on
 * screen, and the overlay's RowTexts reads it from the shown slots.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Kessum.Social;

public sealed partial class ScoresOverlay
{
    /// <summary>
    /// One row slot of the card: rank, name (bold), detail (smaller, grey), the value on the right and, for an
    /// achievement, a thin progress bar along the bottom. The slots are made once and refilled as rows change.
    /// </summary>
    private sealed class RowView
    {
        private const float RankWidth = 62f;
        private const float ValueWidth = 130f;
        private const float Inset = 12f;

        private static readonly Colour Plain = new(0.15f, 0.16f, 0.20f);
        private static readonly Colour Striped = new(0.13f, 0.14f, 0.17f);
        private static readonly Colour Own = new(0.20f, 0.34f, 0.58f);
        private static readonly Colour DetailGrey = new(0.62f, 0.64f, 0.68f);
        private static readonly Colour Track = new(0.26f, 0.27f, 0.31f);
        private static readonly Colour Fill = new(0.33f, 0.72f, 0.40f);

        private readonly SceneObject slot;
        private readonly Image background;
        /// <summary>
        /// Kept apart from the background's own colour because a highlighted row overwrites that,
        /// and the next row in this slot needs the stripe back. Stripes belong to slots, so they
        /// stay put while rows scroll.
        /// </summary>
        private readonly Colour baseColour;
        private readonly Text rank;
        private readonly Text name;
        private readonly Text nameStroke;
        private readonly Text detail;
        private readonly Text value;
        private readonly Image track;
        private readonly Image fill;

        public RowView(SceneObject slot, bool striped)
        {
            this.slot = slot;
            Vector2 size = RectTransform.Of(slot).SizeDelta;
            baseColour = striped ? Striped : Plain;
            background = UiBuilder.Stretched(slot, "Background").AddComponent<Image>();
            rank = Line("Rank", 22f, TextAlignment.MiddleLeft);
            name = Line("Name", 22f, TextAlignment.MiddleLeft);

            // The font has no bold face; a second pass a fraction to the right thickens the strokes.
            nameStroke = Line("Name Stroke", 22f, TextAlignment.MiddleLeft);
            detail = Line("Detail", 15f, TextAlignment.MiddleLeft);
            detail.Colour = DetailGrey;
            value = Line("Value", 22f, TextAlignment.MiddleRight);
            // The value's box is the same for every row, so it is placed only here: in a slot 480
            // wide it starts at 480 - 12 - 130 = 338.
            Place(value, size.X - Inset - ValueWidth, 0f, ValueWidth, size.Y);
            track = UiBuilder.Image(slot, "Track", new Vector2(0f, 0f), Vector2.Zero, Vector2.Zero, Track);
            fill = UiBuilder.Image(track.Owner, "Fill", Vector2.Zero, Vector2.Zero, Vector2.Zero, Fill);
            // Follows the track's size, so Show only has to resize the track.
            fill.RectTransform.Stretch();
            fill.Type = ImageType.Filled;
            Hide();
        }

        public bool IsShown => slot.ActiveSelf;

        public string Summary { get; private set; } = string.Empty;

        public void Show(ScoresOverlayRow row)
        {
            Vector2 size = RectTransform.Of(slot).SizeDelta;
            float left = row.Rank is null ? Inset : Inset + RankWidth;
            // Leaves one inset before the value and one after it. In a 480 wide slot a ranked row
            // has left 74 and width 252, an unranked one 12 and 314; both end at 326, 12 short of
            // the value.
            float width = size.X - left - ValueWidth - (2f * Inset);
            background.Colour = row.Highlighted ? Own : baseColour;
            rank.Value = row.Rank ?? string.Empty;
            Place(rank, Inset, 0f, RankWidth, size.Y);
            name.Value = Fit(row.Name, width, name.FontSize);
            // Copies the fitted text, not the row's name, so both passes are cut at the same
            // letter.
            nameStroke.Value = name.Value;
            detail.Value = Fit(row.Detail ?? string.Empty, width, detail.FontSize);
            // With a detail the name moves up 10 and spans -4 to 24 about the middle, clear of the
            // detail's -23 to -3; alone it is centred.
            float nameY = row.Detail is null ? 0f : 10f;
            Place(name, left, nameY, width, 28f);
            Place(nameStroke, left + 0.8f, nameY, width, 28f);
            Place(detail, left, -13f, width, 20f);
            value.Value = Fit(row.Value, ValueWidth, value.FontSize);
            // Set on every call, since the slot may last have held a row with a bar.
            track.Owner.SetActive(row.Progress is not null);
            if (row.Progress is float progress)
            {
                RectTransform bar = track.RectTransform;
                bar.AnchoredPosition = new Vector2(left + (width / 2f), 5f);
                bar.SizeDelta = new Vector2(width, 4f);
                fill.FillAmount = progress;
            }

            // Built from the fitted texts, so a shortened name keeps its ellipsis here; empty
            // parts are dropped and leave no gap, as in "#2  You  1,200".
            Summary = string.Join("  ", new[] { rank.Value, name.Value, detail.Value, value.Value }.Where(s => !string.IsNullOrEmpty(s)));
            slot.SetActive(true);
        }

        public void Hide()
        {
            slot.SetActive(false);
            Summary = string.Empty;
        }

        // Places a text by its left edge and its vertical offset from the row's middle.
        private static void Place(Text text, float left, float y, float width, float height)
        {
            RectTransform rt = text.RectTransform;
            rt.AnchorMin = new Vector2(0f, 0.5f);
            rt.AnchorMax = new Vector2(0f, 0.5f);
            // The position is that of the text's middle, hence half the width is added to the left
            // edge.
            rt.AnchoredPosition = new Vector2(left + (width / 2f), y);
            rt.SizeDelta = new Vector2(width, height);
        }

        private Text Line(string label, float fontSize, TextAlignment alignment)
        {
            Text text = UiBuilder.Label(slot, label, string.Empty, new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero, fontSize, alignment);
            text.Wrap = false;
            return text;
        }
    }
}
