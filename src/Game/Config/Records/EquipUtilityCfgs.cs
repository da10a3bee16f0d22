namespace Sumfire.Game.Config;

/// <summary>Strikes one row of monsters for a percentage of damage, drawn as a shot of the given type.</summary>
public sealed record HurtMonsterEquipCfg() : EquipCfg(EEquipType.HurtMonster)
{
    public int Row { get; init; }
    public float HurtPercent { get; init; }
    public EBulletType BulletType { get; init; }
}

/// <summary>Pays a fixed amount of gold.</summary>
public sealed record GainGoldEquipCfg() : EquipCfg(EEquipType.GainGold)
{
    public int AddGoldCnt { get; init; }
}

/// <summary>Changes the size of the hand.</summary>
public sealed record GainCardOptionCntEquipCfg() : EquipCfg(EEquipType.GainCardOptionCnt)
{
    public int OffSet { get; init; }
}

/// <summary>Raises its own selling price.</summary>
public sealed record AddSelfSellPriceEquipCfg() : EquipCfg(EEquipType.AddSelfSellPrice)
{
    public int AddPriceGoldCnt { get; init; }
}

/// <summary>Raises the gold paid for each step of interest.</summary>
public sealed record AddInterestPreAddGoldCntEquipCfg() : EquipCfg(EEquipType.AddInterestPreAddGoldCnt)
{
    public int AddCnt { get; init; }
}

/// <summary>Sets a new cap on interest.</summary>
public sealed record AddMaxInterestEquipCfg() : EquipCfg(EEquipType.AddMaxInterest)
{
    public int MaxCnt { get; init; }
}

/// <summary>Pays for the cards of one number.</summary>
public sealed record GainGoldByCardNumCntEquipCfg() : EquipCfg(EEquipType.GainGoldByCardNumCnt)
{
    public int Num { get; init; }
}

/// <summary>Lets the player owe gold.</summary>
public sealed record IndebtedEquipCfg() : EquipCfg(EEquipType.Indebted)
{
    public int IndebtedGoldCnt { get; init; }
}

/// <summary>Deals damage of its own, set off by one bullet type.</summary>
public sealed record HurtMonsterByBulletTypeEquipCfg() : EquipCfg(EEquipType.HurtMonsterByBulletType)
{
    public EBulletType BulletType { get; init; }
    public int HurtCnt { get; init; }
}

/// <summary>Pays after a number of refreshes.</summary>
public sealed record GainGoldWhenRefreshCardEquipCfg() : EquipCfg(EEquipType.GainGoldWhenRefreshCard)
{
    public int RefreshCnt { get; init; }
}

/// <summary>Pays when a card of one number is played.</summary>
public sealed record GainGoldWhenPlayCardByNumEquipCfg() : EquipCfg(EEquipType.GainGoldWhenPlayCardByNum)
{
    public int Num { get; init; }
    public int AddGoldCnt { get; init; }
}

/// <summary>Adds a random card before a fight, if asked always with a chip or a face.</summary>
public sealed record GainCardRandomWhenBeforePlayEquipCfg() : EquipCfg(EEquipType.GainCardRandomWhenBeforePlay)
{
    public bool IsMustWithImpression { get; init; }
    public bool IsMustWithFace { get; init; }
}

/// <summary>Lowers the number of leftover cards that earn one gold.</summary>
public sealed record RemainingCardsOffsetEquipCfg() : EquipCfg(EEquipType.RemainingCardsOffset)
{
    public int OffSetCnt { get; init; }
}

/// <summary>Gives recycle chips extra returns.</summary>
public sealed record RecycleImpressionAddRecycleCntEquipCfg() : EquipCfg(EEquipType.RecycleImpressionAddRecycleCnt)
{
    public int AddRecycleCnt { get; init; }
}

/// <summary>Makes gold chips pay more.</summary>
public sealed record AddGoldImpressionAddGoldCntEquipCfg() : EquipCfg(EEquipType.AddGoldImpressionAddGoldCnt)
{
    public int AddGoldCnt { get; init; }
}

/// <summary>Strengthens the chips that boost the other cards in the slots.</summary>
public sealed record ToOtherCardAddAtkImpressionAddAtkCntEquipCfg() : EquipCfg(EEquipType.ToOtherCardAddAtkImpressionAddAtkCnt)
{
    public int AddAtkCnt { get; init; }
}

/// <summary>Adds damage to the last strike for every refresh.</summary>
public sealed record AddCntByRefreshToHurtMonsterBeforeLoseEquipCfg()
    : EquipCfg(EEquipType.AddCntByRefreshToHurtMonsterBeforeLose)
{
    public int PreAddHurtCnt { get; init; }
}

/// <summary>Pays when the draw pool runs out.</summary>
public sealed record GainGoldWhenCardBagEmptyEquipCfg() : EquipCfg(EEquipType.GainGoldWhenCardBagEmpty)
{
    public int AddGoldCnt { get; init; }
}

/// <summary>Gives transfer chips extra transfers.</summary>
public sealed record TransferAtkImpressionAddTransferCntEquipCfg() : EquipCfg(EEquipType.TransferAtkImpressionAddTransferCnt)
{
    public int AddTransferCnt { get; init; }
}

/// <summary>Hands out equipment when a fight is chosen.</summary>
public sealed record ChooseFightAddEquipCardEquipCfg() : EquipCfg(EEquipType.ChooseFightAddEquipCard)
{
    public int AddEquipCardCnt { get; init; }
}
