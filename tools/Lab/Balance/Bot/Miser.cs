namespace Sumfire.Lab;

/// <summary>Fights as well as the sensible player, but never buys and never skips.</summary>
public sealed class Miser(HeadlessGame game) : SensiblePlayer(game)
{
    protected override bool BuysFreshPools => false;

    protected override void ChooseTurn() => StartFight();

    protected override void Shop(ShopPanelParam shop) => Game.LeaveShop();
}
