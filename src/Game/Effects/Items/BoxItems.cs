namespace Sumfire.Game.Effects;

/// <summary>An item that offers a choice which the player may also decline.</summary>
public abstract class BoxItem : Item
{
    public void GiveUp(GameEngine engine) => engine.GiveUpBox();
}

/// <summary>A box that knows the class of its record.</summary>
public abstract class BoxItem<TCfg> : BoxItem where TCfg : ItemCfg
{
    public sealed override TCfg Cfg => (TCfg)base.Cfg;

    public sealed override bool HasCfg => FindCfg() is TCfg;
}

/// <summary>A choice of common equipment, which stays open while the picks do not fit.</summary>
public sealed class EquipBoxItem : BoxItem<EquipBoxItemCfg>
{
    public override EItemType ItemType => EItemType.EquipBox;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.OptionCount, Cfg.TargetCount);

    public override bool UseItem(GameEngine engine, UseItemContext ctx)
    {
        var result = engine.EquipMgr.AddEquipList(engine, ctx.AddEquipCardList);
        if (result != EErrorCode.Succeed)
        {
            engine.ShowError(result);
            return false;
        }

        foreach (var entry in ctx.AddEquipCardList)
        {
            engine.Host.AddUsedEquipCardCollect(entry.Equip.Id);
        }

        return true;
    }
}

/// <summary>A choice of new cards for the bag.</summary>
public sealed class CardBoxItem : BoxItem<CardBoxItemCfg>
{
    /// <summary>The new cards that the picker shows.</summary>
    public List<Card> OptionCardList { get; set; } = [];

    public override EItemType ItemType => EItemType.CardBox;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.OptionCardCnt, Cfg.TargetCardCnt);

    public override bool UseItem(GameEngine engine, UseItemContext ctx)
    {
        engine.AddPickedCards(OptionCardList, ctx.AddCardList);
        return true;
    }
}

/// <summary>A box of further items, which are opened in the order they were chosen.</summary>
public abstract class BoxOfItems<TCfg> : BoxItem<TCfg> where TCfg : ItemBoxCfg
{
    public sealed override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.OptionCount, Cfg.TargetCount);

    public sealed override bool UseItem(GameEngine engine, UseItemContext ctx)
    {
        ctx.ItemBoxSelectedItemList.ForEach(engine.OpenUseItemPanel);
        return true;
    }
}

/// <summary>A choice of abilities that can still be raised.</summary>
public sealed class AbilityBoxItem : BoxOfItems<AbilityBoxItemCfg>
{
    public override EItemType ItemType => EItemType.AbilityBox;
}

/// <summary>A choice of chips.</summary>
public sealed class ImpressionBoxItem : BoxOfItems<ImpressionBoxItemCfg>
{
    public override EItemType ItemType => EItemType.ImpressionBox;
}

/// <summary>A choice of supplies that change the bag.</summary>
public sealed class ChangeCardPollBoxItem : BoxOfItems<ChangeCardPollBoxItemCfg>
{
    public override EItemType ItemType => EItemType.ChangeCardPollBox;
}

/// <summary>A choice of card faces.</summary>
public sealed class FaceBoxItem : BoxOfItems<FaceBoxItemCfg>
{
    public override EItemType ItemType => EItemType.FaceBox;
}

/// <summary>A choice of stickers.</summary>
public sealed class EquipFaceBoxItem : BoxOfItems<EquipFaceBoxItemCfg>
{
    public override EItemType ItemType => EItemType.EquipFaceBox;
}
