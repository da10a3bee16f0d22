namespace Sumfire.Game.Engine;

/// <summary>The stage mode: the rounds of the selected stage, the first of which is the short tutorial.</summary>
public sealed class CarbonPlayPattern(int seed) : PlayPatternBase(seed)
{
    public const int GuideCarbonId = 1;
    public const int GuideTurnCnt = 2;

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

    public override string GetTitle(GameEngine engine) =>
        IsGuide(engine) ? DefString.Pattern_Gudie : string.Format(DefString.Pattern_Carbon_Title, GetCarbonCfg(engine).Id);

    public override string GetPatternTitle(GameEngine engine) => IsGuide(engine)
        ? DefString.Pattern_Gudie
        : $"{GetTitle(engine)}    {string.Format(DefString.CardBag_Name, GetBag(engine).Name)}";

    /// <summary>
    /// The tutorial is one short round; every other stage plays whole rounds of three turns, as many as its levels make.
    /// A stage starts with the mode's own gold and turn rewards, but keeps the slots, the equipment and the remaining-card
    /// gold of its bag, since the stage screen shows the bag's text, which promises them.
    /// </summary>
    public override PlayPatternInitGameParam GetInitGameParam(GameEngine engine)
    {
        if (IsGuide(engine))
        {
            return new() { MaxRoundCnt = GameDefine.CarbonPlayPattern_MaxRoundCnt, TurnCnt = GuideTurnCnt };
        }

        var bag = GetBag(engine);
        return new()
        {
            MaxRoundCnt = GetRoundCnt(GetCarbonCfg(engine)),
            RemainingCardsMultiply = bag.RemainingCardsMultiply,
            EquipCardSlotCntOffset = bag.EquipCardSlotCntOffset,
            InitEquipInfoList = bag.InitEquipInfoList,
        };
    }

    /// <summary>How many rounds a stage of so many levels has: the tutorial is shorter than one, and counts as one.</summary>
    public static int GetRoundCnt(CarbonCfg stage) => Math.Max(1, stage.LevelCnt / LevelManager.PRE_GROUP_TURN_CNT);

    public override bool IsAllLevelPassed(GameEngine engine) => IsLastRoundPassed(engine);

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

    private bool IsGuide(GameEngine engine) => GetCarbonCfg(engine).Id == GuideCarbonId;

    private CardBagCfg GetBag(GameEngine engine) => CfgManager.Instance.GetCardBagCfg(CardBagCfgId(engine), 0)
        ?? throw new InvalidOperationException($"Stage {engine.Host.SelectedCarbonId} names no bag.");

    private static int? GuidedTurn(GameEngine engine) => engine.LevelMgr.GetCurLevel() is { Round: 0 } level ? level.Turn : null;
}
