namespace Sumfire.UI;

// What flies out of the equipment cards.
public sealed partial class HeadPanel
{
    private void Instance_OnEquipEffectEvent(HeadPanelEquipEffect effect)
    {
        if (_EquipGo.Find(effect.EquipGuid)?.WorldPosition is not { } from)
        {
            LandEffectOfGoneCard(effect);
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

    /// <summary>
    /// A card sold while its effect waited in the queue has nothing to fly from. Its monster still takes the hit and its
    /// card still shows the bonus, for no later command shows them: a monster that it killed would stay on the field,
    /// and a card would show an attack other than the one it fires with.
    /// </summary>
    private static void LandEffectOfGoneCard(HeadPanelEquipEffect effect)
    {
        switch (effect)
        {
            case { Effect: EHeadPanelEquipEffect.HurtMonster, Param1: EBulletType type, MonsterUpdateHp: { } hit }:
                Map.MonsterBeHurt(new Bullet(type, hit.HurtCnt), hit.Grid, hit.HurtCnt, hit.IsDead);
                break;
            case { Effect: EHeadPanelEquipEffect.AddAtk or EHeadPanelEquipEffect.AddAtk_MultiplyFactor }:
                effect.OnCompleteCallback?.Invoke();
                break;
        }
    }

    private void FlyBonus(string text, Vector2 from, HeadPanelEquipEffect effect)
    {
        var item = Pool.Spawn<EquipEffectFlyItem>(this);
        item.SetData(text);
        var route = UIMgr.FirstShown<GamePlayPanel>()?.BonusRoute(from, effect.DesPos, item.TextSize);
        item.Fly(route ?? [from, effect.DesPos], effect.Duration, effect.IsSucceed, effect.OnCompleteCallback);
    }

    private static MapView Map =>
        (UIMgr.FirstShown<GamePlayPanel>() ?? throw new InvalidOperationException("No fight is shown.")).MapView;

    private void Shoot(Bullet bullet, Vector2 from, IReadOnlyList<HurtCell> hits)
    {
        if (bullet.Type == EBulletType.Laser)
        {
            Tasks.Start(Map.ShootMultipleTargets(bullet, from, hits));
        }
        else
        {
            Map.ShootSingleTraget(bullet, from, hits);
        }
    }
}
