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
