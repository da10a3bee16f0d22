namespace Sumfire.Game.Effects;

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
