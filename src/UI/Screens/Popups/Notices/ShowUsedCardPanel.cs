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
                var size = SizeOf(isSmall);
                var room = (GameApp.CanvasSize - size) / 2;
                var spots =
                    from x in Steps(room.X)
                    from y in Steps(room.Y)
                    let spot = new Vector2(x, y)
                    orderby Vector2.DistanceSquared(spot, wanted)
                    select spot;
                if (spots.Cast<Vector2?>().FirstOrDefault(spot => IsClear(spot!.Value, size, taken)) is { } free)
                {
                    return (free, isSmall);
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

    private static IEnumerable<float> Steps(float room) =>
        Enumerable.Range(0, (int)(2 * room / SpotStep) + 1).Select(step => -room + step * SpotStep);

    /// <summary>What the player reads, sees or taps on the frontmost panel but the header and the news, and on the header.</summary>
    private List<SKRect> TakenRects()
    {
        var panels = UIMgr.ShownPanels.Where(panel => panel is not HeadPanel && !IsNews(panel)).TakeLast(1)
            .Concat(UIMgr.ShownPanels.OfType<HeadPanel>());
        var canvasArea = GameApp.CanvasSize.X * GameApp.CanvasSize.Y;
        return [.. panels
            .SelectMany(panel => panel.Descendants())
            .Where(node => node.IsShown && node is Text or IPressable or Image { Alpha: > FaintAlpha })
            .Select(node => node.CanvasRect)
            .Where(rect => rect.Width * rect.Height < canvasArea / 2)];
    }

    private static bool IsNews(BasePanel panel) =>
        panel.GetType().BaseType is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(NoticeBanner<>);

    private bool IsClear(Vector2 spot, Vector2 size, List<SKRect> taken)
    {
        var (corner, opposite) = (ToCanvas(spot - size / 2), ToCanvas(spot + size / 2));
        var rect = SKRect.Create(corner.X, corner.Y, opposite.X - corner.X, opposite.Y - corner.Y).Standardized;
        return !taken.Exists(rect.IntersectsWith);
    }
}
