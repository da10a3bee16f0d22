using System.Runtime.CompilerServices;

namespace Sumfire.UI;

/// <summary>Announces an equipment card or item that has just entered the collection, clear of the shop's goods.</summary>
public sealed class ShowUsedCardPanel() : NoticeBanner<ShowUsedCardPanelParam>("首次收集", y: 399)
{
    private const float SpotStep = 8;

    /// <summary>A picture this faint is the panel's ground, such as the rays behind the goods of a box.</summary>
    private const float FaintAlpha = 0.5f;

    /// <summary>
    /// The news comes at its own place when that leaves every word, picture and button of the panel in front, and of the
    /// header, in view; else at the nearest place that does, folded small only where no place of the usual size does.
    /// </summary>
    protected override (Vector2 Position, bool IsSmall) Place
    {
        get
        {
            var wanted = base.Place.Position;
            var taken = TakenRects();
            foreach (var isSmall in (bool[])[false, true])
            {
                if (new Room(SizeOf(isSmall), ToCanvasMatrix, taken).NearestClearSpot(wanted) is { } spot)
                {
                    return (spot, isSmall);
                }
            }

            return base.Place;
        }
    }

    protected override void OnOpen(ShowUsedCardPanelParam param)
    {
        var name = Cfgs.GetEquipCfg(param.CardId)?.Name ?? Cfgs.GetItemCfg(param.CardId)?.Name;
        Announce(NewCard(param.CardId)?.Zoomed(0.4f), $"“{name}”已收入图鉴", param.Cb);
        Sounds.PlayCollectAudio();
    }

    private static Node? NewCard(int id) => Cfgs.GetEquipCfg(id) is null
        ? CollectCells.PlainItem(id)?.Set(view => view.HideNameAndDescText())
        : CollectCells.Prize(id, isSimple: true);

    /// <summary>What the player reads, sees or taps on the frontmost panel but the header and the news, and on the header.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static List<SKRect> TakenRects()
    {
        var panels = UIMgr.ShownPanels.Where(panel => panel is not HeadPanel && !IsNews(panel)).TakeLast(1)
            .Concat(UIMgr.ShownPanels.OfType<HeadPanel>());
        var canvasArea = GameApp.CanvasSize.X * GameApp.CanvasSize.Y;
        var taken = new List<SKRect>();
        var open = new Stack<Node>(panels.SelectMany(panel => panel.Children));
        while (open.TryPop(out var node))
        {
            // What a hidden node holds is hidden too.
            if (!node.IsShown)
            {
                continue;
            }

            if (node is Text or IPressable or Image { Alpha: > FaintAlpha } && node.CanvasRect is var rect
                && rect.Width * rect.Height < canvasArea / 2)
            {
                taken.Add(rect);
            }

            foreach (var child in node.Children)
            {
                open.Push(child);
            }
        }

        return taken;
    }

    private static bool IsNews(BasePanel panel) =>
        panel.GetType().BaseType is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(NoticeBanner<>);

    /// <summary>The spots, on a grid of <see cref="SpotStep"/>, at which a banner of one size stays on the canvas.</summary>
    private sealed class Room(Vector2 size, Matrix3x2 toCanvas, List<SKRect> taken)
    {
        private readonly Vector2 mRoom = (GameApp.CanvasSize - size) / 2;

        /// <summary>The one nearest the wanted spot that covers nothing taken; of two as near, the one in the earlier column.</summary>
        // Thousands of spots are tried as the panel opens, too few times for the code to be made fast on the way.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Vector2? NearestClearSpot(Vector2 wanted)
        {
            var (columns, rows) = ((int)(2 * mRoom.X / SpotStep) + 1, (int)(2 * mRoom.Y / SpotStep) + 1);
            var (nearest, nearestDistance) = ((Vector2?)null, float.PositiveInfinity);
            for (var column = 0; column < columns; column++)
            {
                // The spots of a column cover the same stretch across, so only the rectangles that reach into it are
                // tried, and first the one that the last spot covered.
                var (across, stretch, last) = (Array.Empty<SKRect>(), (float.NaN, float.NaN), 0);
                for (var row = 0; row < rows; row++)
                {
                    var spot = new Vector2(-mRoom.X + column * SpotStep, -mRoom.Y + row * SpotStep);
                    var distance = Vector2.DistanceSquared(spot, wanted);
                    if (distance >= nearestDistance)
                    {
                        continue;
                    }

                    var (corner, opposite) = (Vector2.Transform(spot - size / 2, toCanvas), Vector2.Transform(spot + size / 2, toCanvas));
                    var rect = SKRect.Create(corner.X, corner.Y, opposite.X - corner.X, opposite.Y - corner.Y).Standardized;
                    if ((rect.Left, rect.Right) != stretch)
                    {
                        (across, stretch, last) = ([.. taken.Where(other => other.Left <= rect.Right && rect.Left <= other.Right)], (rect.Left, rect.Right), 0);
                    }

                    var covered = -1;
                    for (var tried = 0; tried < across.Length && covered < 0; tried++)
                    {
                        var idx = (last + tried) % across.Length;
                        covered = rect.IntersectsWith(across[idx]) ? idx : -1;
                    }

                    if (covered < 0)
                    {
                        (nearest, nearestDistance) = (spot, distance);
                    }
                    else
                    {
                        last = covered;
                    }
                }
            }

            return nearest;
        }
    }
}
