/*
 * Lays a text out in its constructor and paints it through the callback given to its sprite. The
 * constructor parses the colour tags, then has a LineBreaker break the letters at ever smaller
 * font sizes until they fit. FontSize steers all of this: WidthOf reads it, for the breaker too,
 * so it must hold the size being tried before anything is measured. Text keeps blocks by Key and
 * shares them between nodes, so a block's layout must stay as built.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Sumfire.Scene;

/// <summary>A text broken into lines, at the largest size up to its style's that fits its box.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.96f;
    private const float SmallestFontSize = 4;
    private const float MeasuringSize = 1000;

    /// <summary>From the middle of a line down to its baseline, as a share of the font size.</summary>
    private const float BaselineDrop = 0.375f;

    /// <summary>
    /// Shared by all threads, and holds widths for a font size of 1, so that shrinking a text
    /// measures nothing again.
    /// </summary>
    private static readonly ConcurrentDictionary<(SKTypeface, char), float> Advances = [];

    private readonly TextStyle mStyle;
    private readonly List<Letter[]> mLines;

    public TextBlock(string content, TextStyle style, Vector2 box)
    {
        mStyle = style;
        Key = (content, style, box);
        var letters = CollectionsMarshal.AsSpan(RichText.Parse(content));
        // An axis of 0 or less sets no limit, so it never makes the text shrink.
        var room = new Vector2(box.X > 0 ? box.X : float.PositiveInfinity, box.Y > 0 ? box.Y : float.PositiveInfinity);
        var breaker = new LineBreaker(style.Wraps ? room.X : float.PositiveInfinity, WidthOf, style.Vocabulary);
        for (FontSize = style.FontSize; ; FontSize *= ShrinkStep)
        {
            mLines = breaker.Break(letters);
            Extent = ExtentOf(mLines);
            // The size is tested after the attempt, so a text that never fits ends just below the
            // limit: from 4 it goes to 3.84 and stops there, overflowing its box.
            if ((Extent.X <= room.X && Extent.Y <= room.Y) || FontSize < SmallestFontSize)
            {
                break;
            }
        }

        // Only after the loop, since spare lines tried earlier could make a text shrink that fits
        // with fewer. The roomier lines are taken only if a given height holds them at the size
        // already found.
        breaker.HasLinesToSpare = true;
        if (box.Y > 0 && mLines.Count > 1 && breaker.Break(letters) is var roomy && ExtentOf(roomy).Y <= box.Y)
        {
            (mLines, Extent) = (roomy, ExtentOf(roomy));
        }

        Size = new Vector2(box.X > 0 ? box.X : Extent.X, box.Y > 0 ? box.Y : Extent.Y);
    }

    public (string Content, TextStyle Style, Vector2 Box) Key { get; }

    public float FontSize { get; }

    public Vector2 Size { get; }

    /// <summary>The size of the glyphs alone.</summary>
    public Vector2 Extent { get; }

    /// <summary>Where the middle of the glyphs lies in the box, y up.</summary>
    public Vector2 Center => (Size - Extent) / 2 * new Vector2((int)mStyle.Align, -(int)mStyle.VerticalAlign);

    public Sprite Sprite => field ??= new Sprite(Extent + new Vector2(FontSize * (0.4f + 2 * mStyle.Outline)), Paint, Key);

    private Vector2 ExtentOf(List<Letter[]> lines)
    {
        var widest = 0f;
        foreach (var line in lines)
        {
            widest = Math.Max(widest, WidthOf(line));
        }

        // The first line takes one font size and each further one a line height: three lines at
        // size 20 and 1.3 make 72.
        return new(widest, FontSize * (1 + (lines.Count - 1) * mStyle.LineHeight));
    }

    // Summed in doubles, as a sum of floats always has been here, so that no width moves by a rounding.
    private float WidthOf(Letter[] line)
    {
        var width = 0d;
        foreach (var letter in line)
        {
            width += WidthOf(letter.Char);
        }

        return (float)width;
    }

    private float WidthOf(char letter)
    {
        if (!Advances.TryGetValue((mStyle.Typeface, letter), out var advance))
        {
            using var font = NewFont(MeasuringSize);
            advance = Advances[(mStyle.Typeface, letter)] = font.MeasureText(letter.ToString()) / MeasuringSize;
        }

        return advance * FontSize;
    }

    private SKFont NewFont(float size) =>
        new(mStyle.Typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private void Paint(SKCanvas canvas)
    {
        using var font = NewFont(FontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (mStyle.Outline > 0)
        {
            paint.IsStroke = true;
            // The stroke straddles the glyph's edge, so it is twice the outline wide. The fill,
            // painted last, covers the inner half.
            paint.StrokeWidth = 2 * mStyle.Outline * FontSize;
            PaintLines(canvas, font, paint, _ => mStyle.OutlineColor);
            paint.IsStroke = false;
        }

        PaintLines(canvas, font, paint, letter => letter.Color ?? mStyle.Color);
    }

    private void PaintLines(SKCanvas canvas, SKFont font, SKPaint paint, Func<Letter, SKColor> colorOf)
    {
        // A single line of size 20 gets its baseline at 17.5 - 10 = 7.5 below the middle.
        var baseline = FontSize * (0.5f + BaselineDrop) - Extent.Y / 2;
        foreach (var line in mLines)
        {
            var width = WidthOf(line);
            // For an extent of 100 and a line of 60, an alignment of -1, 0 or 1 starts at -50, -30
            // or -10.
            var x = ((int)mStyle.Align * (Extent.X - width) - width) / 2;
            foreach (var letter in line)
            {
                paint.Color = colorOf(letter);
                canvas.DrawText(letter.Char.ToString(), x, baseline, SKTextAlign.Left, font, paint);
                // Advances by the width used in measuring, so the painted line is as long as the
                // one laid out.
                x += WidthOf(letter.Char);
            }

            baseline += FontSize * mStyle.LineHeight;
        }
    }
}
