/*
 * After a card is played, gives it the record's AddAtkCnt if the context marks it as the last card
 * of its slot. The description shows the same record value.
 */
namespace Sumfire.Game.Effects;

/// <summary>The card that completes a slot hits harder.</summary>
public sealed class AddAtkWhenLastAnswerCardEquip : Equip<AddAtkWhenLastAnswerCardEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkWhenLastAnswerCard;
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.AfterPlayingCard];
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => ctx.IsLastAnsCard;
    public override void Run(GameEngine engine, EquipContext ctx) => AddAtk(engine, ctx.Card, Cfg.AddAtkCnt);
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.AddAtkCnt);
}
