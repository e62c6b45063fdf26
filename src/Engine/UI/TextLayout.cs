/*
 * Splits text into paragraphs and fills each line with as many words as fit, judging every
 * candidate line by the caller's measure.
 */
namespace Engine.UI;

/// <summary>Breaks text into lines: at line breaks, and between words where a line would pass the width.</summary>
public static class TextLayout
{
    public static List<string> Lines(string text, float width, Func<string, float> measure, bool wrap)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            if (!wrap)
            {
                lines.Add(paragraph);
                continue;
            }

            string current = string.Empty;
            foreach (string word in paragraph.Split(' '))
            {
                string candidate = current.Length == 0 ? word : current + " " + word;
                // The first word of a line is taken unmeasured, so a word wider than the width
                // gets a line to itself instead of leaving an empty one before it.
                if (current.Length > 0 && measure(candidate) > width)
                {
                    lines.Add(current);
                    current = word;
                }
                else
                {
                    current = candidate;
                }
            }

            // Adds the unfinished last line even when empty, so blank paragraphs keep their place
            // and empty text gives one line.
            lines.Add(current);
        }

        return lines;
    }
}
