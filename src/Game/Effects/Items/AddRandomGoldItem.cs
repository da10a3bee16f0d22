namespace Sumfire.Game.Effects;

/// <summary>Pays a random sum that stays below its limit.</summary>
public sealed class AddRandomGoldItem : GoldItem<AddRandomGoldItemCfg>
{
    public override EItemType ItemType => EItemType.AddRandomGold;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(0, Cfg.MaxGoldCnt);
    protected override int Payout(GameEngine engine) => engine.Sources.Random.Next(Cfg.MaxGoldCnt);
}
