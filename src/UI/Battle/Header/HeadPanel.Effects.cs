namespace Sumfire.UI;

// What flies out of the equipment cards.
public sealed partial class HeadPanel
{
    private void Instance_OnEquipEffectEvent(HeadPanelEquipEffect effect)
    {
        if (_EquipGo.Find(effect.EquipGuid)?.WorldPosition is not { } from)
        {
            return;
        }

        switch (effect)
        {
            case { Effect: EHeadPanelEquipEffect.AddAtk }:
                FlyBonus(Markup.Green($"+{effect.Param1}"), from, effect);
                break;
            case { Effect: EHeadPanelEquipEffect.AddAtk_MultiplyFactor }:
                FlyBonus(Markup.Orange($"+{effect.Param1}"), from, effect);
                break;
            case { Effect: EHeadPanelEquipEffect.AddGold, Param1: int goldCnt }:
                PopGold(goldCnt, from);
                break;
            case { Effect: EHeadPanelEquipEffect.HurtMonster, Param1: EBulletType type, MonsterUpdateHp: { } hit }:
                Shoot(new Bullet(type, hit.HurtCnt), from, [new HurtCell(hit.Grid, hit.HurtCnt, hit.IsDead)]);
                break;
        }
    }

    private void FlyBonus(string text, Vector2 from, HeadPanelEquipEffect effect)
    {
        var item = Pool.Spawn<EquipEffectFlyItem>(this);
        item.SetData(text);
        item.Fly(from, effect.DesPos, effect.Duration, effect.IsSucceed, effect.OnCompleteCallback);
    }

    private void Shoot(Bullet bullet, Vector2 from, IReadOnlyList<HurtCell> hits)
    {
        var map = UIMgr.ShownPanels.OfType<GamePlayPanel>().First().MapView;
        if (bullet.Type == EBulletType.Laser)
        {
            Tasks.Start(map.ShootMultipleTargets(bullet, from, hits));
        }
        else
        {
            map.ShootSingleTraget(bullet, from, hits);
        }
    }
}
