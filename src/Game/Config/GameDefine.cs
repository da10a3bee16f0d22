/*
 * Gathers compile-time switches, rule numbers and animation lengths that other code reads by name.
 * All are constants, copied into their users when those are compiled, so a new value takes effect
 * only after a rebuild and can't be changed while the game runs.
 */
namespace Sumfire.Game.Config;

/// <summary>Build switches and the fixed numbers of the game; durations are in seconds.</summary>
public static class GameDefine
{
    /// <summary>
    /// The compiler knows these switches' values, so a branch behind a false one is unreachable.
    /// </summary>
    public const bool IsShowAd = true;
    public const bool IsShowGM = false;
    public const bool IsShowProtocol = true;
    public const bool IsFullLoadTest = false;
    public const bool IsFakeAd = false;
    public const bool IsWaitingAd = false;

    public const int StraightLineRate = 50;
    public const int ParabolaRate = 50;
    public const int GoldRate = 25;
    public const int BulletGoldCnt = 1;
    public const int ChallengePlayPattern_MaxRoundCnt = 4;
    public const int CarbonPlayPattern_MaxRoundCnt = 1;
    public const int ANSWER_CARD_MAX_CNT = 4;

    public const float Eliminat_CardMove_Duration = 0.2f;
    public const float ClearCardOptions_Duration = 0.5f;
    public const float RefreshCardOptions_Duration = 0.2f;
    public const float TransformXCard_Duration = 1.0f;
    public const float HurtMonster_Duration = 0.7f;
    public const float HurtMonster_Before_Duration = 0.3f;
    public const float Pre_CardsSharp_Duration = 1.0f;
    public const float PlayCard4Garbage2BagAnimation_Duration = 1.5f;
    public const float CountCard_CardFly_TotalMax_Duration = 3.0f;
    public const float CountCard_CardFly_Pre_Duration = 0.1f;
    public const float CountCard_AddGold_TotalMax_Duration = 1.0f;
    public const float CountCard_AddGold_Pre_Duration = 0.2f;

    public const int Choose_OptionCard_Cnt = 8;
    public const int Default_Gold_Cnt = 3;
    public const int EFaceType_Weaken_Card_Cnt = 3;
    public const int Theme_Default_Id = 1;
    /// <summary>
    /// The id of a row in the item table; CfgManager.GetItemCfg gives null for it if the data has
    /// no such row.
    /// </summary>
    public const int EquipFaceBoxItemId = 10041;
}
