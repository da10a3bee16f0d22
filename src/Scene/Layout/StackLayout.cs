namespace Sumfire.Scene;

/// <summary>Lines its visible children up. In a set length that is too short they move closer, or even overlap.</summary>
public abstract class StackLayout(EAxis axis, float spacing, EAlign align, EAlign crossAlign) : Node
{
    protected override Vector2 Arrange(Vector2 requestedSize)
    {
        // Summed in double precision, as a query's sum of singles is, so that a layout lands where it always has.
        var (count, sum, widest) = (0, 0d, 0f);
        var children = Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { IsVisible: true } child)
            {
                var size = child.Size * child.Zoom;
                sum += axis.Along(size);
                // As a query's maximum, which passes over a size that is not a number.
                var across = axis.Across(size);
                if (count++ == 0 || across > widest || float.IsNaN(widest))
                {
                    widest = across;
                }
            }
        }

        var filled = (float)sum;
        var gaps = Math.Max(0, count - 1);
        var length = SetOr(axis.Along(requestedSize), filled + gaps * spacing);
        var breadth = SetOr(axis.Across(requestedSize), widest);
        var gap = gaps > 0 ? Math.Min(spacing, (length - filled) / gaps) : 0;

        var used = filled + gaps * gap;
        var next = ((int)align * (length - used) - used) / 2;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { IsVisible: true } child)
            {
                var size = child.Size * child.Zoom;
                var across = (int)crossAlign * (breadth - axis.Across(size)) / 2;
                child.Position = axis.Compose(next + axis.Along(size) / 2, across) * new Vector2(1, -1);
                next += axis.Along(size) + gap;
            }
        }

        return axis.Compose(length, breadth);
    }

    private static float SetOr(float requested, float measured) => requested > 0 ? requested : measured;
}

/// <summary>Children from left to right.</summary>
public class Row(float spacing = 16, EAlign align = EAlign.Center, EAlign crossAlign = EAlign.Center)
    : StackLayout(EAxis.Horizontal, spacing, align, crossAlign);

/// <summary>Children from top to bottom.</summary>
public class Column(float spacing = 16, EAlign align = EAlign.Center, EAlign crossAlign = EAlign.Center)
    : StackLayout(EAxis.Vertical, spacing, align, crossAlign);
