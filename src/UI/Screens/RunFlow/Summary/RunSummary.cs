/*
 * Shows the current run in a scrolling page below three tabs, starting with the record. Pressing a
 * tab builds its page from scratch out of views that read the run in their constructors, and Show
 * swaps it in for the previous one.
 */
namespace Sumfire.UI;

/// <summary>The current run looked back on, in three tabs: its record, its equipment and its cards.</summary>
public sealed class RunSummary : Node
{
    /// <summary>
    /// Also sets the column width of StatContentView, which takes half of it for each of its two
    /// columns.
    /// </summary>
    public const float InnerWidth = 540;

    private const float InnerHeight = 664;

    private readonly Node _Page;

    public RunSummary()
    {
        var tabs = new ToggleGroup();
        this.With(
            Style.Panel(580, 700).At(0, -34).With(_Page = new Node()),
            new Row(spacing: 10)
            {
                Style.Tab("战绩", tabs, () => Show(NewRecordPage()), width: 186).Set(tab => tab.IsOn = true),
                Style.Tab("装备", tabs, () => Show(NewEquipmentPage()), width: 186),
                Style.Tab("牌库", tabs, () => Show(NewCardsPage()), width: 186),
            }.At(0, 354));
        Show(NewRecordPage());
    }

    private static Column NewRecordPage() => new(spacing: 8)
    {
        new RstView(),
        new StatContentView(),
        NewIconRow("装备", new RstEquipContentView()),
        NewIconRow("载具", new RstAbilityContentView()),
        NewIconRow("BOSS能力", new RstBossContentView()),
    };

    private static Column NewEquipmentPage() => new(spacing: 14)
    {
        Style.Bold("装备牌", 26),
        OrNone(new EquipContentView()),
        Style.Divider(InnerWidth),
        Style.Bold("载具", 26),
        OrNone(new AbilityContentView()),
    };

    private static Column NewCardsPage() =>
        new(spacing: 24) { new CardBulletTypeCntContentView(), new RstBulletCardContentView() };

    /// <summary>
    /// Counts the icons at once, so the node passed in must have filled itself in its constructor;
    /// an empty one is replaced by the "none" caption.
    /// </summary>
    private static Box NewIconRow(string name, Node icons) => Style.Well(InnerWidth, 86).With(
        Style.Bold(name, 24, width: 160, align: EAlign.Start).At(-170, 0),
        icons.Children.Count > 0 ? icons.At(110, 0) : Style.Caption(DefString.ZanWu).At(228, 0));

    private static Node OrNone(Node list) => list.Children.Count > 0 ? list : Style.EmptyState("cardboard-box", DefString.ZanWu);

    /// <summary>
    /// Wraps the page in a new scroll view, made 20 wider than the content.
    /// </summary>
    private void Show(Node page) => _Page.Refill(new ScrollView(InnerWidth + 20, InnerHeight, page));
}
