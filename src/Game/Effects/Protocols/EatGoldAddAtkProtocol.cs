/*
 * Takes the configured gold before play and gives each card then in the draw pool the same attack
 * bonus, limited by its OneTurn range.
 */
namespace Sumfire.Game.Effects;

/// <summary>Each fight opens with a payment that strengthens the whole draw pool.</summary>
public sealed class EatGoldAddAtkProtocol : Protocol<EatGoldAddAtkProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.EatGoldAddAtk;
    protected override object[] DescArgs => [Cfg.EatGoldCnt, Cfg.AddAtkCnt];
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.BeforePlay];
    /// <summary>
    /// Run pays without asking again, so this test must come first; when it fails, neither gold nor
    /// attack changes.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => engine.IsGoldEnough(Cfg.EatGoldCnt);

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        AddGold(engine, -Cfg.EatGoldCnt);
        var bonus = new AtkWithSource
        {
            AtkPlusOffset = Cfg.AddAtkCnt,
            Source = EAtkSource.Protocol,
            EffectRange = EAtkEffectRange.OneTurn,
        };
        foreach (var card in engine.CardOptionMgr.DrawCardPool)
        {
            card.Bullet.AddAtk(bonus);
        }
    }
}
