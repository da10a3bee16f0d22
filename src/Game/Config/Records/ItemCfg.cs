namespace Sumfire.Game.Config;

/// <summary>An item; kinds with parameters have a record of their own.</summary>
public record ItemCfg(EItemType ItemType = EItemType.None) : EffectCfg
{
    /// <summary>Left out of every random offer.</summary>
    public bool IsBan { get; init; }

    public EOverallItemType OverallItemType { get; init; }
    public int Price { get; init; }

    /// <summary>False for a record that only names something else, such as gold.</summary>
    public bool IsDrawable => ItemType != EItemType.NoFunction;
}

/// <summary>A box that offers some options, of which the player takes a few.</summary>
public abstract record ItemBoxCfg(EItemType ItemType, EBoxType BoxType, int OptionCount = 3, int TargetCount = 1)
    : ItemCfg(ItemType);

/// <summary>Raises the level of one ability.</summary>
public sealed record AbilityItemCfg() : ItemCfg(EItemType.Ability)
{
    public int AbilityId { get; init; }
}

/// <summary>Gives chosen cards another bullet type.</summary>
public sealed record ChangeBulletTypeItemCfg() : ItemCfg(EItemType.ChangeBulletType)
{
    public EBulletType TargetBulletType { get; init; }
    public int TargetCardCnt { get; init; } = 3;
}

/// <summary>Shifts the numbers of chosen cards.</summary>
public sealed record ChangeCardNumOffsetItemCfg() : ItemCfg(EItemType.ChangeCardNumOffset)
{
    public int CardNumOffset { get; init; }
    public int TargetCardCnt { get; init; } = 2;
}

/// <summary>Offers cards to take into the bag.</summary>
public sealed record AddOneCardInBagItemCfg() : ItemCfg(EItemType.AddOneCardInBag)
{
    public int TargetCardCnt { get; init; } = 1;
    public int OptionCardCnt { get; init; } = 5;
}

/// <summary>Adds a wildcard to the bag.</summary>
public sealed record AddXCardInBagItemCfg() : ItemCfg(EItemType.AddXCardInBag);

/// <summary>Turns chosen cards into wildcards.</summary>
public sealed record ChangeCardToXCardItemCfg() : ItemCfg(EItemType.ChangeCardToXCard)
{
    public int TargetCardCnt { get; init; } = 1;
}

/// <summary>Sets a chip into chosen cards.</summary>
public sealed record SetImpressionItemCfg() : ItemCfg(EItemType.SetImpression)
{
    public EImpressionType EImpressionType { get; init; } = EImpressionType.None;
    public int TargetCardCnt { get; init; } = 1;
}

/// <summary>Pays a random amount of gold below a bound.</summary>
public sealed record AddRandomGoldItemCfg() : ItemCfg(EItemType.AddRandomGold)
{
    public int MaxGoldCnt { get; init; } = 20;
}

/// <summary>A box of equipment cards to pick from.</summary>
public sealed record EquipBoxItemCfg() : ItemBoxCfg(EItemType.EquipBox, EBoxType.Equip, OptionCount: 1, TargetCount: 3);

/// <summary>Adds random cards to the bag.</summary>
public sealed record AddRandomCardInBagItemCfg() : ItemCfg(EItemType.AddRandomCardInBag)
{
    public int CardCnt { get; init; }
}

/// <summary>A box of ability items to pick from.</summary>
public sealed record AbilityBoxItemCfg() : ItemBoxCfg(EItemType.AbilityBox, EBoxType.Ability);

/// <summary>A box of chip items to pick from.</summary>
public sealed record ImpressionBoxItemCfg() : ItemBoxCfg(EItemType.ImpressionBox, EBoxType.Impression);

/// <summary>A box of supply items to pick from.</summary>
public sealed record ChangeCardPollBoxItemCfg() : ItemBoxCfg(EItemType.ChangeCardPollBox, EBoxType.ChangeCardPoll);

/// <summary>Gives chosen cards a face.</summary>
public sealed record SetFaceItemCfg() : ItemCfg(EItemType.SetFace)
{
    public EFaceType FaceType { get; init; } = EFaceType.None;
    public int TargetCardCnt { get; init; } = 1;
}

/// <summary>A box of face items to pick from.</summary>
public sealed record FaceBoxItemCfg() : ItemBoxCfg(EItemType.FaceBox, EBoxType.Face);

/// <summary>A box of ammunition cards to pick from.</summary>
public sealed record CardBoxItemCfg() : ItemCfg(EItemType.CardBox)
{
    public EBoxType BoxType { get; init; } = EBoxType.Card;
    public int OptionCardCnt { get; init; } = 3;
    public int TargetCardCnt { get; init; } = 1;
}

/// <summary>Adds three cards of one number to the bag.</summary>
public sealed record Add3FixedNumCardsInBagItemCfg() : ItemCfg(EItemType.Add3FixedNumCardsInBag)
{
    public int CardNum { get; init; }
}

/// <summary>Tries to put a sticker on an equipment card.</summary>
public sealed record SetEquipFaceItemCfg() : ItemCfg(EItemType.SetEquipFace)
{
    public EEquipFaceType FaceType { get; init; }
    public float SuccessRate { get; init; } = 0.25f;
}

/// <summary>A box of sticker items to pick from.</summary>
public sealed record EquipFaceBoxItemCfg() : ItemBoxCfg(EItemType.EquipFaceBox, EBoxType.EquipFace);

/// <summary>An item that stands for a range of stages.</summary>
public sealed record GameCardItemCfg : ItemCfg
{
    public int BeginCarbonId { get; init; }
    public int EndCarbonId { get; init; }
}
