/*
 * Turns an offer and a ranking into the context that SimplePlayer commits. NeedCnt limits how many
 * of the ranked offers are taken, and the kind of offer, for cards also its reason, decides which
 * field is filled.
 */
namespace Sumfire.Lab;

/// <summary>What each picker commits for the first of the ranked offers; none when there is too little to pick.</summary>
public static class PickerChoices
{
    public static UseItemContext? Of(SelectCardsPanelParam offer, IEnumerable<Card> ranked)
    {
        List<string> picked = [.. ranked.Take(offer.NeedCnt).Select(card => card.Guid)];
        // The two ChangeAll reasons take all the offered cards and ignore the ranking. Changing
        // one card to another needs exactly two picks: ranked A, B, C with NeedCnt 2 turns A into
        // B, while a single pick falls through to null.
        return (offer.Reason, picked) switch
        {
            (ESelectCardsReason.ChangeAllCardBulletType or ESelectCardsReason.ChangeAllCardBigOrSmallType, _) =>
                new() { ChangeCardGuidList = [.. offer.OptionCardList.Select(card => card.Guid)] },
            (ESelectCardsReason.AddCard or ESelectCardsReason.CardBox, not []) =>
                new() { AddCardList = [.. picked.Select(guid => new GuidAndPosition(guid, Vector2.Zero))] },
            (ESelectCardsReason.ChangeCardToAnotherCard, [var source, var target]) =>
                new() { ChangeCardGuidList = [source], ToCardGuid = target },
            (ESelectCardsReason.ChangeCard, not []) => new() { ChangeCardGuidList = picked },
            _ => null,
        };
    }

    /// <summary>
    /// The list pattern needs at least one element, so an empty ranking or a NeedCnt of zero gives
    /// null.
    /// </summary>
    public static UseItemContext? Of(SelectEquipCardsPanelParam offer, IEnumerable<Equip> ranked) =>
        ranked.Take(offer.NeedCnt).Select(equip => new EquipAndPosition(equip)).ToList() is [_, ..] picked
            ? new() { AddEquipCardList = picked }
            : null;

    public static UseItemContext? Of(SelectItemCardsPanelParam offer, IEnumerable<Item> ranked) =>
        ranked.Take(offer.NeedCnt).ToList() is [_, ..] picked ? new() { ItemBoxSelectedItemList = picked } : null;
}
