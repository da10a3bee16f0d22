namespace Sumfire.Scene;

/// <summary>Lines its visible children up. In a set length that is too short they move closer, or even overlap.</summary>
public abstract class StackLayout(EAxis axis, float spacing, EAlign align, EAlign crossAlign) : Node
{
    protected override Vector2 Arrange(Vector2 requestedSize)
    {
        var items = Children
            .Where(child => child.IsVisible)
            .Select(child => (Node: child, Size: child.Size * child.Zoom))
            .ToList();
        var gaps = Math.Max(0, items.Count - 1);
        var filled = items.Sum(item => axis.Along(item.Size));
        var length = SetOr(axis.Along(requestedSize), filled + gaps * spacing);
        var breadth = SetOr(axis.Across(requestedSize), items.Select(item => axis.Across(item.Size)).DefaultIfEmpty().Max());
        var gap = gaps > 0 ? Math.Min(spacing, (length - filled) / gaps) : 0;

        var used = filled + gaps * gap;
        var next = ((int)align * (length - used) - used) / 2;
        foreach (var (node, size) in items)
        {
            var across = (int)crossAlign * (breadth - axis.Across(size)) / 2;
            node.Position = axis.Compose(next + axis.Along(size) / 2, across) * new Vector2(1, -1);
            next += axis.Along(size) + gap;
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
