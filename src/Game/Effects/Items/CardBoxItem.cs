namespace Sumfire.Game.Effects;

/// <summary>A choice of new cards for the bag.</summary>
public sealed class CardBoxItem : BoxItem<CardBoxItemCfg>
{
    /// <summary>The new cards that the picker shows.</summary>
    public List<Card> OptionCardList { get; set; } = [];

    public override EItemType ItemType => EItemType.CardBox;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.OptionCardCnt, Cfg.TargetCardCnt);

    public override bool UseItem(GameEngine engine, UseItemContext ctx)
    {
        engine.AddPickedCards(OptionCardList, ctx.AddCardList);
        return true;
    }
}
