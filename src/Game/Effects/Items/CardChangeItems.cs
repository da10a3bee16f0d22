namespace Sumfire.Game.Effects;

/// <summary>Gives the picked cards one bullet type.</summary>
public sealed class ChangeBulletTypeItem : CardChangeItem<ChangeBulletTypeItemCfg>
{
    public override EItemType ItemType => EItemType.ChangeBulletType;

    public override string GetDynamicDesc(GameEngine? engine) =>
        Describe(Cfg.TargetCardCnt, BulletTypeToName.ByType(Cfg.TargetBulletType));

    protected override void Change(GameEngine engine, Card card) => engine.ChangeBulletType(card, Cfg.TargetBulletType);
}

/// <summary>Raises or lowers the numbers of the picked cards, within the range of card numbers.</summary>
public sealed class ChangeCardNumOffsetItem : CardChangeItem<ChangeCardNumOffsetItemCfg>
{
    public override EItemType ItemType => EItemType.ChangeCardNumOffset;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.TargetCardCnt, Math.Abs(Cfg.CardNumOffset));

    protected override void Change(GameEngine engine, Card card) =>
        card.Num = Math.Clamp(card.Num + Cfg.CardNumOffset, CardOptionManager.MinValue, CardOptionManager.MaxValue);
}

/// <summary>Turns the picked cards into wildcards.</summary>
public sealed class ChangeCardToXCardItem : CardChangeItem<ChangeCardToXCardItemCfg>
{
    public override EItemType ItemType => EItemType.ChangeCardToXCard;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.TargetCardCnt);
    protected override void Change(GameEngine engine, Card card) => card.ToXCard();
}

/// <summary>Turns one card into a copy of another and adds a further copy to the bag.</summary>
public sealed class ChangeCardToAnotherCardItem : Item<ItemCfg>
{
    public override EItemType ItemType => EItemType.ChangeCardToAnotherCard;

    public override bool UseItem(GameEngine engine, UseItemContext ctx)
    {
        if (engine.FindInDrawPool(ctx.ToCardGuid) is not { } model)
        {
            return false;
        }

        engine.ChangeCards(ctx.ChangeCardGuidList, card => Imitate(engine, card, model));
        var bullet = new Bullet(model.Bullet.Type, model.Bullet.OrigineAtk);
        engine.AddNewCards(engine.CardOptionMgr.CreateCard(
            engine, model.Num, bullet, model.IsX, model.GetImpressionType(), model.GetFaceType()));
        return true;
    }

    private static void Imitate(GameEngine engine, Card card, Card model)
    {
        card.ChangeToCard(model);
        engine.FiletAbility(card);
        card.SetImpressionType(engine, model.GetImpressionType());

        // The card keeps its face, but what the face gave it went with the old bullet.
        card.SetFaceType(engine, card.GetFaceType());
    }
}

/// <summary>Gives all the cards shown the same random bullet type.</summary>
public sealed class ChangeAllCardToRondomBulletTypeItem : ChangeItem<ItemCfg>
{
    public override EItemType ItemType => EItemType.ChangeAllCardToRondomBulletType;

    protected override void Apply(GameEngine engine, UseItemContext ctx)
    {
        var type = (EBulletType)engine.Sources.Random.Next((int)EBulletType.Max);
        engine.ChangeCards(ctx.ChangeCardGuidList, card => engine.ChangeBulletType(card, type));
    }
}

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
