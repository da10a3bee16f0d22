namespace Sumfire.Game.Config;

/// <summary>A label; kinds with parameters have a record of their own.</summary>
public record LabelCfg(ELabelType LabelType = ELabelType.None) : EffectCfg;

/// <summary>Puts a free equipment card of one rarity into the shop.</summary>
public sealed record ShopFreeEquipWithRarityLabelCfg() : LabelCfg(ELabelType.ShopFreeEquipWithRarity)
{
    public ECardRarity Rarity { get; init; }
}

/// <summary>Gives the box with this item id.</summary>
public sealed record FreeBoxCfg() : LabelCfg(ELabelType.FreeBox)
{
    public int BoxId { get; init; }
}

/// <summary>Puts a free equipment card with a sticker into the shop.</summary>
public sealed record ShopFreeEquipWithEquipFaceLabelCfg() : LabelCfg(ELabelType.ShopFreeEquipWithEquipFace)
{
    public EEquipFaceType FaceType { get; init; }
}

/// <summary>Pays when a turn is won.</summary>
public sealed record TurnPassedGoldLabelCfg() : LabelCfg(ELabelType.TurnPassedGold)
{
    public int GoldCnt { get; init; }
}

/// <summary>Multiplies the gold held, up to a largest gain.</summary>
public sealed record CurGoldDoubleLabelCfg() : LabelCfg(ELabelType.CurGoldDouble)
{
    public int Multip { get; init; }
    public int MaxGoldCnt { get; init; }
}

/// <summary>Pays for every skipped turn.</summary>
public sealed record AddGoldBySkipCntLabelCfg() : LabelCfg(ELabelType.AddGoldBySkipCnt)
{
    public int PreGoldCnt { get; init; }
}

/// <summary>Gives random equipment cards of one rarity.</summary>
public sealed record AddRandomEquipLabelCfg() : LabelCfg(ELabelType.AddRandomEquip)
{
    public int Cnt { get; init; }
    public ECardRarity Rarity { get; init; }
}

/// <summary>Copies another label.</summary>
public sealed record TimesCopyLabelCfg() : LabelCfg(ELabelType.TimesCopy)
{
    public int CopyCnt { get; init; }
}
