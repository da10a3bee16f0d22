/*
 * Removes the chosen card and pays a fixed price for it; the base class calls UseOn and then
 * counts the use.
 */
namespace Sumfire.Game.Effects;

/// <summary>The chosen card leaves the bag for good, for gold.</summary>
public sealed class ActiveSaleCardProtocol : ActiveProtocol<ActiveSaleCardProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.ActiveSaleCard;
    protected override ETiming UseTiming => ETiming.ProtocolActiveSaleCard;
    /// <summary>
    /// With 2 uses per turn, counts 0 and 1 pass and 2 is refused until Reset.
    /// </summary>
    protected override bool HasUsesLeft => CurUseCnt < Cfg.UseCntPerTurn;
    protected override object[] DescArgs => [Cfg.UseCntPerTurn, Cfg.PerCardPrice];

    protected override void UseOn(GameEngine engine, Card card)
    {
        engine.RemoveCard(card.Guid, isReorder: true);
        engine.AddGold(new() { Offset = Cfg.PerCardPrice, Reason = EAddGoldReason.ProtocolSaleCard, ProtocolId = Id });
    }
}
