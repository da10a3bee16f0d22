using Newtonsoft.Json;

namespace Sumfire.Game.Engine;

/// <summary>An equipment card that knows the class of its record, with the actions that the kinds are built from.</summary>
public abstract class Equip<TCfg> : Equip where TCfg : EquipCfg
{
    [JsonIgnore]
    public sealed override TCfg Cfg => (TCfg)base.Cfg;

    [JsonIgnore]
    public sealed override bool HasCfg => FindCfg() is TCfg;

    /// <summary>How many whole steps fit into an amount; none when the step is 0.</summary>
    protected static int Steps(int amount, int step) => step == 0 ? 0 : amount / step;

    protected void AddAtk(GameEngine engine, Card? card, int bonus, EAtkEffectRange range = EAtkEffectRange.Once) =>
        engine.EquipAddAtkTo(this, card is null ? [] : [card], EquipBonus.Plus(bonus, range));

    protected void AddMultiply(GameEngine engine, Card? card, float bonus) =>
        AddMultiply(engine, card is null ? [] : [card], bonus);

    protected void AddMultiply(GameEngine engine, List<Card> cards, float bonus) =>
        engine.EquipAddAtkTo(this, cards, EquipBonus.Times(bonus));

    protected void AddGold(GameEngine engine, int gold) =>
        engine.AddGold(new AddGoldContext { Offset = gold, Reason = EAddGoldReason.Equip, EquipGuid = Guid });

    /// <summary>Tells the card's light on the screen which state the card is in.</summary>
    protected void ShowState(GameEngine engine, int state) => engine.Enqueue(new UpdateEquipStateCommand(Guid, state));
}
