namespace Sumfire.Game.Effects;

/// <summary>Adds the picks from a few new cards to the bag.</summary>
public sealed class AddOneCardInBagItem : ChangeItem<AddOneCardInBagItemCfg>
{
    /// <summary>The new cards that the picker shows.</summary>
    public List<Card> OptionCardList { get; set; } = [];

    public override EItemType ItemType => EItemType.AddOneCardInBag;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.OptionCardCnt, Cfg.TargetCardCnt);

    protected override void Apply(GameEngine engine, UseItemContext ctx) =>
        engine.AddPickedCards(OptionCardList, ctx.AddCardList);
}

/// <summary>Adds a wildcard to the bag.</summary>
public sealed class AddXCardInBagItem : ChangeItem<ItemCfg>
{
    public override EItemType ItemType => EItemType.AddXCardInBag;

    protected override void Apply(GameEngine engine, UseItemContext ctx) =>
        engine.AddNewCards(engine.CardOptionMgr.GetXCard(engine));
}

/// <summary>Adds random cards to the bag.</summary>
public sealed class AddRandomCardInBagItem : ChangeItem<AddRandomCardInBagItemCfg>
{
    public override EItemType ItemType => EItemType.AddRandomCardInBag;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.CardCnt);
    protected override void Apply(GameEngine engine, UseItemContext ctx) => engine.AddRandomCards(Cfg.CardCnt);
}

/// <summary>Adds a card of one number in each bullet type to the bag.</summary>
public sealed class Add3FixedNumCardsInBagItem : ChangeItem<Add3FixedNumCardsInBagItemCfg>
{
    public override EItemType ItemType => EItemType.Add3FixedNumCardsInBag;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.CardNum);

    protected override void Apply(GameEngine engine, UseItemContext ctx) =>
        engine.AddNewCards(BulletTypes.All.Select(type => engine.CardOptionMgr.GetFixedCard(engine, Cfg.CardNum, type)));
}
