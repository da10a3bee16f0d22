namespace Sumfire.Game.Effects;

/// <summary>The terms of one fight, as the stage conditions leave them.</summary>
public sealed class CarbonContext
{
    public ETiming Timing { get; set; } = ETiming.FightInit;

    /// <summary>The size of the hand.</summary>
    public int CardOptionCnt { get; set; } = 3;

    public int RefreshCardOptionCost { get; set; }

    /// <summary>Added to every slot's target.</summary>
    public int AnswerSumNumOffset { get; set; }

    /// <summary>The factor on the hit points of every monster.</summary>
    public float BuildingHpRate { get; set; } = 1;

    public int AnswerCardMaxCnt { get; set; } = GameDefine.ANSWER_CARD_MAX_CNT;

    /// <summary>A rate above 0 only switches the weakening on; how much is lost depends on the difficulty.</summary>
    public (EBulletType Type, float Rate) WeakenAtkByTypeRate { get; set; } = (EBulletType.None, 1);

    /// <inheritdoc cref="WeakenAtkByTypeRate"/>
    public (ECardNumBigSmall Type, float Rate) WeakenAtkByNumRate { get; set; } = (ECardNumBigSmall.None, 1);

    public int ExtraWaveCnt { get; set; }

    public bool IsMoveHpFromColumnMonsterToOneMonsterCarbonCondition { get; set; }

    public List<EImpressionType> WeakenImpressionTypeList { get; } = [];

    public List<EFaceType> WeakenFaceTypeList { get; } = [];
}
