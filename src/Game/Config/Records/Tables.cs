namespace Sumfire.Game.Config;

/// <summary>All items.</summary>
public sealed record ItemData(IReadOnlyList<ItemCfg> ItemCfgList);

/// <summary>All stage conditions.</summary>
public sealed record CarbonConditionData(IReadOnlyList<CarbonConditionCfg> CfgList);

/// <summary>All equipment cards.</summary>
public sealed record EquipData(IReadOnlyList<EquipCfg> CfgList);

/// <summary>All stages.</summary>
public sealed record CarbonCfgData(IReadOnlyList<CarbonCfg> List);

/// <summary>All hand-made levels.</summary>
public sealed record LevelCfgData(IReadOnlyList<LevelCfg> List);

/// <summary>All abilities.</summary>
public sealed record AbilityData(IReadOnlyList<AbilityCfg> List);

/// <summary>All monsters.</summary>
public sealed record MonsterCfgData(IReadOnlyList<MonsterCfg> List);

/// <summary>The glossary.</summary>
public sealed record KeyWordData(IReadOnlyList<KeyWordCfg> List);

/// <summary>The tutorials of one screen.</summary>
public sealed record GuideData(IReadOnlyList<GuideCfg> List);

/// <summary>The rewards for watched adverts.</summary>
public sealed record VideoRewardData(IReadOnlyList<VideoRewardCfg> List);

/// <summary>The card bags, one record per group and difficulty.</summary>
public sealed record CardBagData(IReadOnlyList<CardBagCfg> CfgList);

/// <summary>The bag groups of challenge mode, in display order.</summary>
public sealed record ChallengeData(IReadOnlyList<int> ChallengeBagIdList);

/// <summary>All achievements.</summary>
public sealed record AchieveData(IReadOnlyList<AchieveCfg> CfgList);

/// <summary>All game cards.</summary>
public sealed record GameCardData(IReadOnlyList<GameCardCfg> List);

/// <summary>The check-in rewards, in the order in which they are taken.</summary>
public sealed record CheckInRewardData(IReadOnlyList<CheckInRewardCfg> List);

/// <summary>All themes.</summary>
public sealed record ThemeCfgData(IReadOnlyList<ThemeCfg> List);

/// <summary>The rewards of in-fight advert offers.</summary>
public sealed record AdCheckRewardOptionData(IReadOnlyList<AdCheckRewardOptionCfg> List);

/// <summary>All labels.</summary>
public sealed record LabelData(IReadOnlyList<LabelCfg> LabelCfgList);

/// <summary>All protocols.</summary>
public sealed record ProtocolData(IReadOnlyList<ProtocolCfg> List);

/// <summary>A table of named difficulties.</summary>
public sealed record ChallengeHardData(IReadOnlyList<ChallengeHardCfg> List);

/// <summary>A table of hit-point factors.</summary>
public sealed record MonsterTotalHpData(IReadOnlyList<MonsterTotalHpCfg> List);
