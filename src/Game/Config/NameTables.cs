/*
 * Turns enum values into display names and, for rarities, a colour. Each class is a stateless
 * lookup through a switch, and none depends on another. They differ on a value without an arm: the
 * rarity lookup throws, while the others return DefString.WeiZhi, so a missing arm there shows
 * only as that text.
 */
namespace Sumfire.Game.Config;

/// <summary>The name of each rarity, and its colour as red, green, blue and opacity from 0 to 1.</summary>
public static class CardRarityColor
{
    public static readonly Vector4 White = Vector4.One;
    /// <summary>
    /// The f suffix forces a float division: 150 / 255 in whole numbers would be 0, while this
    /// gives about 0.59.
    /// </summary>
    public static readonly Vector4 Blue = new(0, 150 / 255f, 1, 1);
    public static readonly Vector4 Purple = new(160 / 255f, 25 / 255f, 185 / 255f, 1);
    public static readonly Vector4 Orange = new(1, 125 / 255f, 35 / 255f, 1);

    public static Vector4 GetColor(ECardRarity rarity) => Look(rarity).Color;

    public static string GetName(ECardRarity rarity) => Look(rarity).Name;

    /// <summary>
    /// Name and colour come from the same arm, so a new rarity gets both at once or, without an
    /// arm, makes both GetColor and GetName throw.
    /// </summary>
    private static (string Name, Vector4 Color) Look(ECardRarity rarity) => rarity switch
    {
        ECardRarity.White => (DefString.XiYouDu_PuTong, White),
        ECardRarity.Blue => (DefString.XiYouDu_XiYou, Blue),
        ECardRarity.Purple => (DefString.XiYouDu_ShiShi, Purple),
        ECardRarity.Orange => (DefString.XiYouDu_ChuanShuo, Orange),
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    };
}

/// <summary>The display names of the equipment builds.</summary>
public static class EquipGroupTag2Name
{
    /// <summary>
    /// A new tag compiles without an arm here but then shows the fallback text.
    /// </summary>
    public static string GetName(EEquipGroupTag tag) => tag switch
    {
        EEquipGroupTag.FightBack => DefString.EquipGroupTag_HuiSu,
        EEquipGroupTag.Robot => DefString.EquipGroupTag_JiQiRen,
        EEquipGroupTag.Gold => DefString.EquipGroupTag_JingJi,
        EEquipGroupTag.Businessman => DefString.EquipGroupTag_ShangRen,
        EEquipGroupTag.AtkCnt => DefString.EquipGroupTag_GongJi,
        EEquipGroupTag.AtkMultip => DefString.EquipGroupTag_GongJiBeiShu,
        EEquipGroupTag.AddCard => DefString.EquipGroupTag_TianDan,
        EEquipGroupTag.Transform => DefString.EquipGroupTag_BianHuan,
        _ => DefString.WeiZhi,
    };
}

/// <summary>The display names of the broad kinds of item.</summary>
public static class OverallItemTypeToName
{
    /// <summary>
    /// The names are literals in the arms; only the fallback is taken from DefString.
    /// </summary>
    public static string GetName(EOverallItemType type) => type switch
    {
        EOverallItemType.ChangeCardPollItem => "补给牌",
        EOverallItemType.Impression => "芯片牌",
        EOverallItemType.Box => "牌包",
        EOverallItemType.Ability => "载具牌",
        EOverallItemType.Face => "牌面牌",
        EOverallItemType.EquipFace => "贴纸牌",
        _ => DefString.WeiZhi,
    };
}

/// <summary>The display names of the ways to use a protocol.</summary>
public static class ProtocolUseTypeToName
{
    /// <summary>
    /// Wording is changed in the arms themselves here too, not in DefString.
    /// </summary>
    public static string ByType(EProtocolUseType type) => type switch
    {
        EProtocolUseType.Passive => "被动",
        EProtocolUseType.PassiveAccumulate => "被动累计",
        EProtocolUseType.ActiveTargetCard => "主动拖拽释放",
        _ => DefString.WeiZhi,
    };
}

/// <summary>The display names of the difficulties.</summary>
public static class ChallengeHard2Name
{
    /// <summary>
    /// All the texts come from DefString, so rewording a difficulty is done there, and only a new
    /// one needs a change here.
    /// </summary>
    public static string GetName(EChallengeHard hard) => hard switch
    {
        EChallengeHard.Easy => DefString.EChallengeHard_Easy,
        EChallengeHard.Normal => DefString.EChallengeHard_Normal,
        EChallengeHard.Hard => DefString.EChallengeHard_Hard,
        EChallengeHard.VeryHard => DefString.EChallengeHard_VeryHard,
        EChallengeHard.Hell => DefString.EChallengeHard_Hell,
        _ => DefString.WeiZhi,
    };
}
