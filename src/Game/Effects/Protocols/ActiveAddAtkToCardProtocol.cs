namespace Sumfire.Game.Effects;

/// <summary>The chosen card gains the number of the current turn as attack for this fight.</summary>
public sealed class ActiveAddAtkToCardProtocol : ActiveProtocol<ActiveAddAtkToCardProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.ActiveAddAtkToCard;
    protected override ETiming UseTiming => ETiming.ProtocolActiveAddAtkToCard;
    protected override bool HasUsesLeft => CurUseCnt < Cfg.UseCntPerTurn;
    protected override object[] DescArgs => [Cfg.UseCntPerTurn];

    protected override void UseOn(GameEngine engine, Card card) => engine.ProtocolAddAtkTo(this, [card], new AtkWithSource
    {
        AtkPlusOffset = engine.LevelMgr.GetCurLevel()?.Id ?? 0,
        Source = EAtkSource.Protocol,
        EffectRange = EAtkEffectRange.OneTurn,
    });
}
