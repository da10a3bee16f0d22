/*
 * Shows gains as they reach the player and keeps the purse in step. Gold comes either as a command
 * with the new total, which UpdateGold sets outright, or as a shot that adds its amount to the
 * figure on show when it lands. An item dropped by parachute can be bought only after the landing,
 * when AdRewardCreate puts it on offer.
 */
namespace Sumfire.UI;

// Gold and items as they come in.
public sealed partial class HeadPanel
{
    /// <summary>In canvas units per second.</summary>
    private const float GoldFlightSpeed = 1500;

    private const float ParachuteDuration = 2;

    private static readonly Vector2 ParachuteStartPos = new(0, 660);

    /// <summary>
    /// Clears the old view first, so a run without a hero manager or hero leaves the place empty.
    /// </summary>
    public void RefreshHero()
    {
        _HeroContent.DestroyChildren();
        if (CurRun.HeroMgr?.CurHero is { } hero)
        {
            _HeroContent.Add(new HeroView()).SetHero(hero);
        }
    }

    private void UpdateGold(UpdateGoldBody body)
    {
        var ctx = body.AddGoldCtx;
        switch (ctx.Reason)
        {
            // Takes the route of the equipment effects to find the card's position. If the card is
            // gone, no gold pops up, but the purse below is still set.
            case EAddGoldReason.Equip when ctx.EquipGuid is { } guid:
                Instance_OnEquipEffectEvent(
                    new() { Effect = EHeadPanelEquipEffect.AddGold, EquipGuid = guid, Param1 = ctx.Offset });
                break;
            case EAddGoldReason.UseItem or EAddGoldReason.AD or EAddGoldReason.Label:
                PopGold(ctx.Offset, ctx.SrcPos);
                break;
        }

        _GoldGO.SetGold(body.Gold);
    }

    private void PopGold(int goldCnt, Vector2 worldPos) => Add(new Add1GoldView { WorldPosition = worldPos }).SetData(goldCnt);

    private void Instance_OnGetGoldEvent(Vector2 srcPos, Card card, int goldCnt)
    {
        Sounds.PlayFireAudio(card.Bullet.Type);
        var bullet = Add(new BulletStraightLineView());
        // The distance is in world units and the speed in canvas units, hence the factor. A path
        // of 750 canvas units takes 0.5 seconds.
        var duration = Vector2.Distance(srcPos, _GoldGO.WorldPosition) * GameApp.WorldUnit / GoldFlightSpeed;
        bullet.SetData(card.Bullet, new(srcPos, _GoldGO.WorldPosition, duration, () => OnGoldComplete(bullet, goldCnt)));
    }

    private void OnGoldComplete(BulletView bulletView, int goldCnt)
    {
        bulletView.Destroy();
        _GoldGO.SetGold(_GoldGO.Gold + goldCnt);
    }

    private void GetItemCard(Item item, float duration)
    {
        var view = ItemView.Create(new ItemView.Param(item));
        var show = Add(new Node { Style.GoldRays(460), view });
        // The rays and the item share one node, so both go when the punch ends.
        show.PunchScale(0.2f, duration).ThenDestroy();
    }

    private void ParachuteCreate(Item item)
    {
        var parachute = Add(new ParachuteView().At(ParachuteStartPos));
        parachute.SetData(item);
        parachute.TweenMove(_AdRewardContent.WorldPosition, ParachuteDuration).OnComplete(() =>
        {
            AdRewardCreate(item);
            parachute.Destroy();
        });
    }

    private void AdRewardCreate(Item item) =>
        _AdRewardContent.Refill(new ShopItemView().Set(view => view.SetData(new ShopItemView.Param(item, BuyItemCallback))));

    private static void BuyItemCallback(ShopItemView view, Item item, Vector2 pos)
    {
        // Any result but success leaves the item on offer.
        if (CurRun.BuyItem(item, pos) == EErrorCode.Succeed)
        {
            view.Destroy();
        }
    }
}
