/*
 * Turns the level's value into an attack bonus on the cards of the record's bullet type.
 */
namespace Sumfire.Game.Effects;

/// <summary>Every card of one bullet type hits harder.</summary>
public sealed class CardBulletAddAtkAbility() : Ability<CardBulletAddAtkAbilityCfg, int>(cfg => cfg.AtkCnt)
{
    public int GetAtkCnt() => ValueOr(0);

    public override void Run(GameEngine engine)
    {
        if (!HasCfg)
        {
            return;
        }

        var bonus = new AtkWithSource
        {
            AtkPlusOffset = GetAtkCnt(),
            Source = EAtkSource.Ability,
            EffectRange = EAtkEffectRange.AddOrRemove,
        };
        foreach (var card in engine.CardOptionMgr.GetCardListByBulletType(Cfg.BulletType))
        {
            // The old bonus goes first, so that levels do not add up: with values 2 and 5, level 2
            // gives 5, not 7.
            card.Bullet.CleanAtkBySource(EAtkSource.Ability, EAtkEffectRange.AddOrRemove);
            card.Bullet.AddAtk(bonus);
        }
    }
}
