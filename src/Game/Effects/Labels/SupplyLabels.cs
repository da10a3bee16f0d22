/*
 * Gives boxes or equipment the moment a label arrives. A box goes onto the event's list, which
 * LabelManager shows after the labels have run, while cards go straight to the equipment manager.
 */
namespace Sumfire.Game.Effects;

/// <summary>Hands the player a box at once.</summary>
public sealed class FreeBoxLabel : Label<FreeBoxCfg>
{
    public override ELabelType LabelType => ELabelType.FreeBox;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AddLabel];

    public override void Run(GameEngine engine, LabelContext ctx)
    {
        if (ItemFactory.Create(Cfg.BoxId) is { } box)
        {
            ctx.FreeBoxList.Add(box);
        }
    }
}

/// <summary>Fills free equipment slots with random cards of one rarity.</summary>
public sealed class AddRandomEquipLabel : Label<AddRandomEquipLabelCfg>
{
    public override ELabelType LabelType => ELabelType.AddRandomEquip;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AddLabel];

    public override void Run(GameEngine engine, LabelContext ctx)
    {
        // With 3 cards configured and 2 slots empty, 2 are drawn; with no slot empty nothing is
        // drawn, and the label is still spent.
        var cnt = Math.Min(Cfg.Cnt, engine.EquipMgr.GetEmptyEquipSlotCnt());
        if (cnt > 0)
        {
            var entries = engine.DrawUnlockedEquips(cnt, Cfg.Rarity)
                .Select(equip => new EquipAndPosition(equip, AddEquipResource: EAddEquipResource.ByLabel));
            engine.EquipMgr.AddEquipList(engine, [.. entries]);
        }
    }
}
