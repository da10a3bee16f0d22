namespace Sumfire.Game.Engine;

/// <summary>A game mode: everything in which a stage and a challenge differ is asked of it.</summary>
public abstract class PlayPattern
{
    public abstract EPlayPattern Pattern();

    public abstract int CardBagCfgId(GameEngine engine);

    /// <summary>The tutorial of the current turn's fight.</summary>
    public abstract GuideCfg? GetGuideCfg(GameEngine engine);

    /// <summary>The tutorial of the shop before the current turn.</summary>
    public abstract GuideCfg? GetShopGuideCfg(GameEngine engine);

    public abstract int CostEnergyCnt(GameEngine engine);

    /// <summary>Records that the run was won.</summary>
    public abstract void Passed(GameEngine engine);

    /// <summary>Records that the run was lost.</summary>
    public abstract void Lose(GameEngine engine);

    /// <summary>Stocks the whole shop for one visit.</summary>
    public abstract ShopPanelParam GetShopPanelParam(GameEngine engine);

    public abstract ShopEquipGoodsParam GetShopEquipListParam(GameEngine engine, bool isItemFree);

    public abstract List<Item> GetShopItemListParam(GameEngine engine, bool isItemFree);

    public abstract string GetTitle(GameEngine engine);

    public abstract string GetPatternTitle(GameEngine engine);

    public abstract CarbonCfg? GetCarbonCfg(GameEngine engine);

    public abstract PlayPatternInitGameParam GetInitGameParam(GameEngine engine);

    /// <summary>The ids of the stage conditions of a round's boss turn. Asked once for each round.</summary>
    public abstract IReadOnlyList<int> GetLevelConditionList(GameEngine engine, int roundIdx);

    public abstract bool IsContinuousShootingGame();

    public abstract bool IsAllLevelPassed(GameEngine engine);
}

/// <summary>The game modes.</summary>
public enum EPlayPattern
{
    None = -1,
    Carbon,
    Challenge,
}
