namespace Sumfire.Game.Effects;

/// <summary>A protocol that the player drags onto a card in hand.</summary>
public abstract class ActiveProtocol<TCfg> : LimitedProtocol<TCfg> where TCfg : ProtocolCfg
{
    public int CurUseCnt { get; set; }

    public override void Reset(GameEngine engine) => CurUseCnt = 0;

    protected override void Use(GameEngine engine, EquipContext ctx)
    {
        if (ctx.PtotocolTargetCard is { } card)
        {
            UseOn(engine, card);
            CurUseCnt++;
        }
    }

    protected abstract void UseOn(GameEngine engine, Card card);
}
