/*
 * Breaks a string into lines and finds a font size at which they fit a box. Update returns at once
 * if its inputs match the stored ones; otherwise it alternates Break and Fits at falling sizes and
 * leaves the result in Lines, Widths and Size. Break reads the stored weight and Fits the stored
 * spacing, so both are set before the loop.
 */
namespace Zintra.Engine;

/// <summary>
/// The lines a text breaks into, kept until the text, size or width changes, so steady frames
/// measure and allocate nothing.
/// </summary>
internal sealed class TextLayout
{
    private string? text;
    private float maxSize, minSize, width, height, spacing;
    private FontWeight weight;

    /// <summary>
    /// Lines and Widths share an index; Add appends to both so they stay in step.
    /// </summary>
    public List<string> Lines { get; } = [];
    public List<float> Widths { get; } = [];
    public float Size { get; private set; }

    public void Update(IPainter painter, string value, float max, float min, FontWeight w, float maxWidth, float maxHeight, float lineSpacing)
    {
        if (string.Equals(value, text, StringComparison.Ordinal) && max == maxSize && min == minSize && w == weight
            && maxWidth == width && maxHeight == height && lineSpacing == spacing) return;
        text = value;
        maxSize = max;
        minSize = MathF.Min(min, max);
        weight = w;
        width = maxWidth;
        height = maxHeight;
        spacing = lineSpacing;
        float size = max;
        // With max 21 and min 16 this tries 21, 19, 17, then 16, and keeps 16 even if the text
        // still overflows. With min equal to max there is one pass.
        while (true)
        {
            Break(painter, value, size, maxWidth);
            if (size <= minSize || Fits(size, maxWidth, maxHeight)) break;
            size = MathF.Max(minSize, size - 2);
        }
        Size = size;
    }

    private bool Fits(float size, float maxWidth, float maxHeight)
    {
        // The last line adds no spacing: three lines at size 20 and spacing 1.15 need 20 + 2 * 23
        // = 66.
        float h = size + (Lines.Count - 1) * size * spacing;
        if (h > maxHeight + 0.5f) return false;
        foreach (var lw in Widths) if (lw > maxWidth + 0.5f) return false;
        return true;
    }

    private void Break(IPainter painter, string value, float size, float maxWidth)
    {
        Lines.Clear();
        Widths.Clear();
        foreach (var paragraph in value.Split('\n'))
        {
            if (float.IsPositiveInfinity(maxWidth))
            {
                Add(paragraph, painter.MeasureText(paragraph, size, weight).X);
                continue;
            }
            var words = paragraph.Split(' ');
            string line = "";
            float lineWidth = 0;
            foreach (var word in words)
            {
                string candidate = line.Length == 0 ? word : line + " " + word;
                float cw = painter.MeasureText(candidate, size, weight).X;
                // A first word goes in however wide it is, since words are not split; Fits then
                // rejects the size.
                if (cw <= maxWidth || line.Length == 0)
                {
                    line = candidate;
                    lineWidth = cw;
                }
                else
                {
                    Add(line, lineWidth);
                    line = word;
                    lineWidth = painter.MeasureText(word, size, weight).X;
                }
            }
            // An empty paragraph also lands here, so a blank line keeps its row.
            Add(line, lineWidth);
        }
    }

    private void Add(string line, float w)
    {
        Lines.Add(line);
        Widths.Add(w);
    }
}
