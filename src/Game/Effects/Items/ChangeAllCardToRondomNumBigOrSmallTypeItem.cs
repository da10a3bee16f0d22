namespace Sumfire.Game.Effects;

/// <summary>Renumbers the cards shown at random, either all big or all small; wildcards stay as they are.</summary>
public sealed class ChangeAllCardToRondomNumBigOrSmallTypeItem : ChangeItem<ItemCfg>
{
    public override EItemType ItemType => EItemType.ChangeAllCardToRondomNumBigOrSmallType;

    protected override void Apply(GameEngine engine, UseItemContext ctx)
    {
        var random = engine.Sources.Random;
        var isBig = (ECardNumBigSmall)random.Next((int)ECardNumBigSmall.Max) == ECardNumBigSmall.Big;
        var (min, max) = isBig
            ? (Card.BIG_NUM + 1, CardOptionManager.MaxValue)
            : (CardOptionManager.MinValue, Card.SMALL_NUM - 1);
        engine.ChangeCards(ctx.ChangeCardGuidList, card =>
        {
            if (!card.IsX)
            {
                card.Num = random.Next(min, max + 1);
            }
        });
    }
}
