namespace Sumfire.Game.Effects;

/// <summary>Adds a card of one number in each bullet type to the bag.</summary>
public sealed class Add3FixedNumCardsInBagItem : ChangeItem<Add3FixedNumCardsInBagItemCfg>
{
    private static readonly EBulletType[] Types = [EBulletType.StraightLine, EBulletType.Parabola, EBulletType.Laser];

    public override EItemType ItemType => EItemType.Add3FixedNumCardsInBag;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.CardNum);

    protected override void Apply(GameEngine engine, UseItemContext ctx) =>
        engine.AddNewCards(Types.Select(type => engine.CardOptionMgr.GetFixedCard(engine, Cfg.CardNum, type)));
}
