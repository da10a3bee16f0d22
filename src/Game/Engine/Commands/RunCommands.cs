namespace Sumfire.Game.Engine;

/// <summary>The gold changed to a new total.</summary>
public sealed class UpdateGoldGameCommand(int gold, AddGoldContext addGoldCtx)
    : GameCommand<UpdateGoldBody>(ECmdHead.UpdateGold, new(gold, addGoldCtx), 0);

public sealed record UpdateGoldBody(int Gold, AddGoldContext AddGoldCtx);

/// <summary>A row of the shop has new offers.</summary>
public sealed class ShopReRollGameCommand(
    IReadOnlyList<Equip>? equipList = null,
    IReadOnlyList<Item>? itemInEquipList = null,
    IReadOnlyList<Item>? itemList = null)
    : GameCommand<ShopReRollBody>(ECmdHead.ShopReRoll, new(equipList ?? [], itemInEquipList ?? [], itemList ?? []), 0);

public sealed record ShopReRollBody(
    IReadOnlyList<Equip> EquipList, IReadOnlyList<Item> ItemInEquipList, IReadOnlyList<Item> ItemList);

/// <summary>An ability gained a level.</summary>
public sealed class UpGradeAbilityGameCommand(AbilityBase ability)
    : GameCommand<UpGradeAbilityBody>(ECmdHead.UpGradeAbility, new(ability), 1);

public sealed record UpGradeAbilityBody(AbilityBase Ability);

/// <summary>An equipment card handed out an item.</summary>
public sealed class GetItemCardGameCommand(Item itemCard)
    : GameCommand<GetItemCardBody>(ECmdHead.GetItemCard, new(itemCard), 1);

public sealed record GetItemCardBody(Item ItemCard);

/// <summary>An item is on offer for watching an advert.</summary>
public sealed class AdRewardCreateCommand(Item item)
    : GameCommand<AdRewardCreateBody>(ECmdHead.AdRewardCreate, new(item), 0);

public sealed record AdRewardCreateBody(Item Item);

/// <summary>A label was gained or used up.</summary>
public sealed class UpdateLabelGameCommand(Label? addLabel = null, Vector2 addEquipPos = default, string? removeLabelGuid = null)
    : GameCommand<UpdateLabelBody>(ECmdHead.UpdateLabel, new(addLabel, addEquipPos, removeLabelGuid), 1);

public sealed record UpdateLabelBody(Label? AddLabel, Vector2 AddEquipPos, string? RemoveLabelGuid);

/// <summary>A protocol was gained.</summary>
public sealed class UpdateProtocolGameCommand(int addProtocolId)
    : GameCommand<UpdateProtocolBody>(ECmdHead.UpdateProtocol, new(addProtocolId), 0.2f);

public sealed record UpdateProtocolBody(int AddProtocolId);

/// <summary>A protocol moved to another of its states.</summary>
public sealed class UpdateProtocolStateCommand(int id, int stateIdx)
    : GameCommand<UpdateProtocolStateBody>(ECmdHead.UpdateProtocolState, new(id, stateIdx), 0.1f);

public sealed record UpdateProtocolStateBody(int Id, int StateIdx);

/// <summary>The counter of a protocol changed.</summary>
public sealed class UpdateProtocolAccumulateCommand(int id, int curCnt)
    : GameCommand<UpdateProtocolAccumulateBody>(ECmdHead.UpdateProtocolAccumulate, new(id, curCnt), 0.1f);

public sealed record UpdateProtocolAccumulateBody(int Id, int CurCnt);

/// <summary>Calls back once everything queued before it has been shown.</summary>
public sealed class ActionFunctionGameCommand(Action callback)
    : GameCommand<ActionFunctionBody>(ECmdHead.ActionFunction, new(callback), 0)
{
    public override void Run(IRunHost host) => Body.Callback();
}

public sealed record ActionFunctionBody(Action Callback);
