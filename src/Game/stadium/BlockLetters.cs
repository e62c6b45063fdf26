/*
 * Turns words into blocks of filled squares on a painter, using a fixed table of glyphs. Draw asks
 * Measure for the word's width to find its left edge, then steps along letter by letter, filling
 * one square for each '#'. Nothing is kept between calls, and a character with no entry in the
 * table ends the drawing with an exception.
 */
using Engine.Rendering;

namespace Game;

/// <summary>A three-by-five pixel capital alphabet for the words painted on boards and screens.</summary>
internal static class BlockLetters
{
    public const int GlyphWidth = 3;
    public const int GlyphHeight = 5;

    /// <summary>
    /// Rows run top to bottom, and each entry needs five strings of three characters, because Draw
    /// indexes that far into them. Keys are case-sensitive, so 'a' is not found.
    /// </summary>
    private static readonly Dictionary<char, string[]> Glyphs = new()
    {
        ['A'] = [".#.", "#.#", "###", "#.#", "#.#"],
        ['B'] = ["##.", "#.#", "##.", "#.#", "##."],
        ['C'] = [".##", "#..", "#..", "#..", ".##"],
        ['E'] = ["###", "#..", "##.", "#..", "###"],
        ['I'] = ["###", ".#.", ".#.", ".#.", "###"],
        ['K'] = ["#.#", "#.#", "##.", "#.#", "#.#"],
        ['M'] = ["#.#", "###", "###", "#.#", "#.#"],
        ['N'] = ["##.", "#.#", "#.#", "#.#", "#.#"],
        ['O'] = ["###", "#.#", "#.#", "#.#", "###"],
        ['R'] = ["##.", "#.#", "##.", "#.#", "#.#"],
        ['S'] = [".##", "#..", ".#.", "..#", "##."],
        ['T'] = ["###", ".#.", ".#.", ".#.", ".#."],
        ['U'] = ["#.#", "#.#", "#.#", "#.#", "###"],
        ['V'] = ["#.#", "#.#", "#.#", "#.#", ".#."],
        ['W'] = ["#.#", "#.#", "###", "###", "#.#"],
        ['X'] = ["#.#", "#.#", ".#.", "#.#", "#.#"],
        ['Y'] = ["#.#", "#.#", ".#.", ".#.", ".#."],
        [' '] = ["...", "...", "...", "...", "..."],
    };

    /// <summary>Pixels across a word at a scale, one blank column between letters.</summary>
    public static int Measure(string word, int scale) => word.Length == 0 ? 0 : ((word.Length * (GlyphWidth + 1)) - 1) * scale;

    /// <summary>Paints a word centred on (<paramref name="centreX"/>, <paramref name="centreY"/>).</summary>
    public static void Draw(TexturePainter painter, string word, int centreX, int centreY, int scale, Colour colour)
    {
        // At scale 2 a three-letter word measures (3 * 4 - 1) * 2 = 22, so it starts 11 pixels
        // left of the centre.
        int x = centreX - (Measure(word, scale) / 2);
        int y = centreY - (GlyphHeight * scale / 2);
        foreach (char letter in word)
        {
            // Letters before a missing one are already painted when this throws.
            string[] rows = Glyphs.TryGetValue(letter, out string[]? glyph) ? glyph : throw new ArgumentException($"No block letter for '{letter}'.", nameof(word));
            for (int row = 0; row < GlyphHeight; row++)
            {
                for (int column = 0; column < GlyphWidth; column++)
                {
                    if (rows[row][column] == '#')
                    {
                        painter.Fill(x + (column * scale), y + (row * scale), scale, scale, colour);
                    }
                }
            }

            x += (GlyphWidth + 1) * scale;
        }
    }
}
