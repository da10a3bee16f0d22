namespace Sumfire.Game.Engine;

/// <summary>The stage mode: one short round of the selected stage, the first of which is the tutorial.</summary>
public sealed class CarbonPlayPattern(int seed) : PlayPatternBase(seed)
{
    public const int GuideCarbonId = 1;
    private const int TurnCnt = 2;

    public static readonly IReadOnlyList<int> GuideShopEquipIds = [20007, 20011];

    public CarbonPlayPattern()
        : this(seed: 0)
    {
    }

    public override EPlayPattern Pattern() => EPlayPattern.Carbon;

    public override CarbonCfg GetCarbonCfg(GameEngine engine) =>
        CfgManager.Instance.GetCarbonCfg(engine.Host.SelectedCarbonId)
        ?? throw new InvalidOperationException($"There is no stage {engine.Host.SelectedCarbonId}.");

    public override int CardBagCfgId(GameEngine engine) => GetCarbonCfg(engine).CardBagId;

    public override int CostEnergyCnt(GameEngine engine) => GetCarbonCfg(engine).CostEnergyCnt;

    public override GuideCfg? GetGuideCfg(GameEngine engine) =>
        GuidedTurn(engine) is { } turn ? CfgManager.Instance.GetGuideCfg(engine.Host.SelectedCarbonId, turn) : null;

    public override GuideCfg? GetShopGuideCfg(GameEngine engine) =>
        GuidedTurn(engine) is { } turn ? CfgManager.Instance.GetShopGuideCfg(engine.Host.SelectedCarbonId, turn) : null;

    public override PlayPatternInitGameParam GetInitGameParam(GameEngine engine) =>
        new() { MaxRoundCnt = GameDefine.CarbonPlayPattern_MaxRoundCnt, TurnCnt = TurnCnt };

    public override IReadOnlyList<int> GetLevelConditionList(GameEngine engine, int roundIdx) =>
        GetCarbonCfg(engine).GetCarbonConditionListList().ElementAtOrDefault(roundIdx) ?? [];

    public override bool IsContinuousShootingGame() => false;

    public override ShopPanelParam GetShopPanelParam(GameEngine engine)
    {
        var stage = GetCarbonCfg(engine);
        var offer = base.GetShopPanelParam(engine);
        return offer with
        {
            IsEquipShopOpen = stage.IsHaveEquipCard,
            IsItemShopOpen = stage.IsHaveChangeItemCard,
            IsProtocolShopOpen = stage.IsHaveProtocolCard,
            EquipList = stage.Id == GuideCarbonId
                ? [.. GuideShopEquipIds.Select(id => EquipFactory.Create(id, engine.Sources)).OfType<Equip>()]
                : offer.EquipList,
        };
    }

    public override void Passed(GameEngine engine)
    {
        engine.Host.PassedCurDifficult();
        engine.Host.UnlockAchievedEquips();
    }

    private static int? GuidedTurn(GameEngine engine) => engine.LevelMgr.GetCurLevel() is { Round: 0 } level ? level.Turn : null;
}
