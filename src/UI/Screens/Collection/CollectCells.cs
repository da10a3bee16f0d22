namespace Sumfire.UI;

/// <summary>Makes the cell of a design-data entry. An id that names nothing gives none.</summary>
public static class CollectCells
{
    /// <summary>An equipment card outside any run or book, such as a prize.</summary>
    public static EquipView? Prize(int id, ECollectState state = ECollectState.None, bool isSimple = false) =>
        EquipMaker(id, state, isNew: false, isSimple)?.Invoke();

    /// <summary>What makes the cell of a prize, for a list that makes only the cells in sight.</summary>
    public static Func<EquipView>? LaterPrize(int id, ECollectState state) => EquipMaker(id, state, isNew: false, isSimple: false);

    /// <summary>An item or box outside any run or book.</summary>
    public static ItemView? PlainItem(int id) => ItemFactory.Create(id) is { } item ? ItemView.Create(new(item)) : null;

    /// <summary>
    /// Looks the entry up now, and answers what makes its cell, for a list that makes only the cells in sight. A cell made
    /// later shows the entry as it stood when it was looked up.
    /// </summary>
    public static Func<EquipView>? Later(EquipCfg cfg)
    {
        var (state, isNew) = Look(GameMgr.EquipCardCollectMgr, cfg.Id, canBeLocked: true);
        return EquipMaker(cfg.Id, state, isNew, isSimple: false);
    }

    public static Func<ProtocolView>? Later(ProtocolCfg cfg)
    {
        var (state, isNew) = Look(GameMgr.ProtocolCollectMgr, cfg.Id, canBeLocked: true);
        return ProtocolFactory.Create(cfg.Id) is { } protocol
            ? () => new ProtocolView().Set(view => view.SetData(new(protocol, state, isNew)))
            : null;
    }

    public static Func<ItemView>? Later(ItemCfg cfg)
    {
        var (state, isNew) = Look(GameMgr.ItemCardCollectMgr, cfg.Id);
        return ItemFactory.Create(cfg.Id) is { } item ? () => ItemView.Create(new(item, state, isNew)) : null;
    }

    public static LabelView? Of(LabelCfg cfg)
    {
        var (state, isNew) = Look(GameMgr.LabelCollectMgr, cfg.Id);
        return LabelFactory.Create(cfg.Id, GameMgr.Sources) is { } label
            ? new LabelView().Set(view => view.SetData(new(label, state, isNew)))
            : null;
    }

    public static CarbonConditionView Of(CarbonConditionCfg cfg)
    {
        var (state, isNew) = Look(GameMgr.CarbonConditionCollectMgr, cfg.Id);
        return new CarbonConditionView().Set(view => view.SetData(new(cfg.Id, state, isNew)));
    }

    private static Func<EquipView>? EquipMaker(int id, ECollectState state, bool isNew, bool isSimple) =>
        EquipFactory.Create(id, GameMgr.Sources) is { } equip
            ? () => new EquipView().Set(view => view.SetData(new(equip, state, isNew, isSimple)))
            : null;

    private static (ECollectState State, bool IsNew) Look(CollectManager book, int id, bool canBeLocked = false) =>
        book.GetUsedInfo(id) is { } used
            ? (ECollectState.Used, used.IsNew)
            : (canBeLocked && !book.IsUnlockedId(id) ? ECollectState.Locked : ECollectState.UnLocked, false);
}
