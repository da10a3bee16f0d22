/*
 * Numbers the stage conditions from 0 to 13. Zero is a real condition, StrengthsMonster, so a
 * default value can't stand for no condition.
 */
namespace Sumfire.Game.Config;

/// <summary>The kinds of stage condition.</summary>
public enum ECarbonConditionType
{
    StrengthsMonster = 0,
    LessCardOptionCnt = 1,
    NoFreeRefreshCard = 2,
    LessAnswerCardMaxCnt = 3,
    WeaknessCardByType = 4,
    WeaknessCardByNum = 5,
    AnswerSumNumScaleUp = 6,
    MoreWaveMonster = 7,
    MoveHpFromColumnMonsterToOneMonster = 8,
    WeakenCardByImpressionType = 9,
    WeakenCardByFaceType = 10,
    DrawCard2UsedCard = 11,
    IncreaseMonsterHealthByEquipCnt = 12,
    InvalidEquip = 13,
}
