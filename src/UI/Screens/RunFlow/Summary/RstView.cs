namespace Sumfire.UI;

/// <summary>The three figures that a run is remembered by.</summary>
public sealed class RstView : Row
{
    public const float IconSize = 80;

    private const float RowWidth = 300;
    private const float WidestSpacing = 10;

    public RstView() : base(spacing: 9) => this.With(
        NewTile("最高伤害", EStat.MaxHurt), NewTile("最高连发", EStat.MaxLianFa), NewTile("通过回合", EStat.RoundCnt));

    /// <summary>The x of each icon of a row that fills from the right, and overlaps when it is full.</summary>
    public static IReadOnlyList<float> CalculatPosition(int numberOfCards)
    {
        var spareWidth = RowWidth - IconSize * numberOfCards;
        var spacing = numberOfCards < 2 ? 0 : Math.Min(WidestSpacing, spareWidth / (numberOfCards - 1));
        return [.. Enumerable.Range(0, numberOfCards).Select(idx => (RowWidth - IconSize) / 2 - idx * (IconSize + spacing))];
    }

    private static Box NewTile(string name, EStat stat) => new Box(Style.RaisedBox).Sized(174, 96).With(
        Style.Bold($"{CurRun.StatMgr.GetStat(stat).Point}", 38, Palette.Gold, width: 156).At(0, 14),
        Style.Caption(name).At(0, -26));
}

/// <summary>The run's equipment as a row of icons.</summary>
public sealed class RstEquipContentView : Node
{
    public RstEquipContentView()
    {
        var equips = CurRun.EquipMgr.EquipList;
        this.With(equips.Zip(RstView.CalculatPosition(equips.Count), NewIcon));
    }

    private static Node NewIcon(Equip equip, float x) => new RstEquipView().At(x, 0).Set(view => view.SetData(equip.Id));
}

/// <summary>The icon of one equipment card.</summary>
public sealed class RstEquipView : Image
{
    public void SetData(int id) =>
        Sprite = Cfgs.GetEquipCfg(id) is { } cfg ? Icons.Plate(cfg.IconName, width: RstView.IconSize, height: 72) : null;
}

/// <summary>The run's raised abilities as a row of icons.</summary>
public sealed class RstAbilityContentView : Node
{
    public RstAbilityContentView()
    {
        // A place is kept for every ability, so the places lie close: small icons on an enlarged row do not overlap.
        Zoom = 1.5f;
        var abilities = CurRun.AbilityMgr.List;
        this.With(abilities
            .Where(ability => ability.Level > 0)
            .Zip(RstView.CalculatPosition(abilities.Count), NewIcon));
    }

    private static Node NewIcon(AbilityBase ability, float x) =>
        new RstAbilityView().At(x - 24, 3).Set(view => view.SetData(ability));
}

/// <summary>The stage conditions of the turn at which the run stands.</summary>
public sealed class RstBossContentView : Row
{
    public RstBossContentView() : base(spacing: 10, EAlign.End) =>
        this.Sized(300, 0).With((CurRun.LevelMgr.GetCurLevel()?.CarbonConditionMgr?.List ?? []).Select(NewBadge));

    public static Node NewBadge(CarbonCondition condition) =>
        new CarbonConditionView().Zoomed(0.7f).Set(view => view.SetData(new CarbonConditionView.Param(condition.Id)));
}
