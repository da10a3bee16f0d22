namespace Sumfire.Game.Config;

/// <summary>How rare an equipment card or a protocol is.</summary>
public enum ECardRarity
{
    White = 1,
    Blue = 2,
    Purple = 3,
    Orange = 4,
}

/// <summary>The builds that an equipment card belongs to.</summary>
public enum EEquipGroupTag
{
    None = 0,
    FightBack = 1,
    Robot = 2,
    Gold = 3,
    Businessman = 4,
    AtkCnt = 5,
    AtkMultip = 6,
    AddCard = 7,
    Transform = 8,
    Max = 9,
}

/// <summary>The stickers that can sit on an equipment card.</summary>
public enum EEquipFaceType
{
    None = 0,
    AddAtk = 1,
    AddMultiplyAtk = 2,
    AddEquipSlot = 3,
    Max = 4,
}

/// <summary>How an equipment card or a protocol is unlocked.</summary>
public enum EEquipUnlockedStyle
{
    None = 0,
    Auto = 1,
    VideoRewardAd = 2,
    Carbon = 3,
    Achieve = 4,
    CheckIn = 5,
    Challenge = 6,
}

/// <summary>The broad kinds of item, which boxes and shop odds go by.</summary>
public enum EOverallItemType
{
    None = -1,
    ChangeCardPollItem = 1,
    Impression = 2,
    Box = 3,
    Ability = 4,
    Face = 5,
    EquipFace = 6,
}

/// <summary>What a box holds.</summary>
public enum EBoxType
{
    Equip = 0,
    ChangeCardPoll = 1,
    Ability = 2,
    Impression = 3,
    Face = 4,
    Card = 5,
    EquipFace = 6,
}

/// <summary>How a protocol is used.</summary>
public enum EProtocolUseType
{
    None = 0,
    Passive = 1,
    PassiveAccumulate = 2,
    ActiveTargetCard = 100,
}
