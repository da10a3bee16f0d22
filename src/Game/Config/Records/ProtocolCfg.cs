namespace Sumfire.Game.Config;

/// <summary>A protocol; kinds with parameters have a record of their own.</summary>
public record ProtocolCfg(EProtocolType ProtocolType = EProtocolType.None) : EffectCfg
{
    /// <summary>Left out of every random offer.</summary>
    public bool IsBan { get; init; }

    public EProtocolUseType ProtocolUseType { get; init; }
    public ECardRarity CardRarity { get; init; } = ECardRarity.White;
    public int Price { get; init; }
    public EEquipUnlockedStyle UnlockedStyle { get; init; }
    public string UnlockedDesc { get; init; } = "";
}

/// <summary>Dragged onto a card to add attack, a few times each turn.</summary>
public sealed record ActiveAddAtkToCardProtocolCfg() : ProtocolCfg(EProtocolType.ActiveAddAtkToCard)
{
    public int BaseAddAtkCnt { get; init; } = 3;
    public int AddAtkCntPerTurn { get; init; } = 1;
    public int UseCntPerTurn { get; init; } = 1;
}

/// <summary>Dragged onto a card to sell it, a few times each turn.</summary>
public sealed record ActiveSaleCardProtocolCfg() : ProtocolCfg(EProtocolType.ActiveSaleCard)
{
    public int UseCntPerTurn { get; init; } = 1;
    public int PerCardPrice { get; init; } = 3;
}

/// <summary>Rewards a number of plays with new cards.</summary>
public sealed record AccumulatePlayCardToAddCardProtocolCfg() : ProtocolCfg(EProtocolType.AccumulatePlayCardToAddCard)
{
    public int AccumulatePlayCardCnt { get; init; } = 10;
    public int AddCardCnt { get; init; } = 1;
    public int UseCntPerTurn { get; init; } = 1;
}

/// <summary>Tops gold up to a floor.</summary>
public sealed record GoldLessAddGoldToProtocolCfg() : ProtocolCfg(EProtocolType.GoldLessAddGoldTo)
{
    public int ToGoldCnt { get; init; } = 10;
}

/// <summary>Pays while gold is below a threshold.</summary>
public sealed record GoldLessAddGoldCntProtocolCfg() : ProtocolCfg(EProtocolType.GoldLessAddGoldCnt)
{
    public int AddGoldCnt { get; init; } = 5;
    public int LessCnt { get; init; } = 10;
}

/// <summary>Takes a share off shop prices.</summary>
public sealed record BuyDiscountProtocolCfg() : ProtocolCfg(EProtocolType.BuyDiscount)
{
    public float Discount { get; init; } = 0.25f;
}

/// <summary>Trades gold for attack.</summary>
public sealed record EatGoldAddAtkProtocolCfg() : ProtocolCfg(EProtocolType.EatGoldAddAtk)
{
    public int EatGoldCnt { get; init; } = 6;
    public int AddAtkCnt { get; init; } = 3;
}

/// <summary>Multiplies the chance that offered equipment has a sticker.</summary>
public sealed record IncreaseWithEquipFaceProbabilityProtocolCfg() : ProtocolCfg(EProtocolType.IncreaseWithEquipFaceProbability)
{
    public int Multip { get; init; } = 1;
}

/// <summary>Sets a new cap on interest.</summary>
public sealed record AddMaxInterestProtocolCfg() : ProtocolCfg(EProtocolType.AddMaxInterest)
{
    public int MaxCnt { get; init; }
}

/// <summary>Changes the cost of a shop reroll.</summary>
public sealed record ShopRerollEquipCostFromProtocolCfg() : ProtocolCfg(EProtocolType.ShopRerollEquipCostFrom)
{
    public int CostOffset { get; init; }
}

/// <summary>Changes the size of the hand.</summary>
public sealed record GainCardOptionCntProtocolCfg() : ProtocolCfg(EProtocolType.GainCardOptionCnt)
{
    public int Offset { get; init; }
}

/// <summary>Makes one broad kind of item more common in the shop.</summary>
public sealed record ShopCreateItemTypeAdditionalProbabilityProtocolCfg()
    : ProtocolCfg(EProtocolType.ShopCreateItemTypeAdditionalProbability)
{
    public EOverallItemType ItemType { get; init; }
    public float ProbabilityOffset { get; init; }
}

/// <summary>Sets the chance of a misfire.</summary>
public sealed record MisfireFaceAddRateProtocolCfg() : ProtocolCfg(EProtocolType.MisfireFaceAddRate)
{
    public float FinalRate { get; init; }
}

/// <summary>Sets the chance that a face removes its card.</summary>
public sealed record RemoveFaceAddRateProtocolCfg() : ProtocolCfg(EProtocolType.RemoveFaceAddRate)
{
    public float FinalRate { get; init; }
}
