namespace Sumfire.Game.Core;

/// <summary>What the battle header shows when it opens.</summary>
public sealed record HeadPanelParam(Level Carbon, int Gold);

/// <summary>The turns of the round, the one to play next, and whether the one before it was skipped.</summary>
public sealed record SelectCarbonPanelParam(IReadOnlyList<Level> GroupLevelList, Level CurLevel, bool IsSkip);

/// <summary>Whether the win screen follows a skipped turn.</summary>
public sealed record WinPanelParam(bool IsSkipWin);

/// <summary>An equipment card or item used for the first time. The popup calls <c>Cb</c> however it is closed.</summary>
public sealed record ShowUsedCardPanelParam(int CardId, Action Cb);

/// <summary>An achievement just reached. The popup calls <c>Cb</c> however it is closed.</summary>
public sealed record ShowAchievePanelParam(AchieveBase Achieve, Action Cb);

/// <summary>The equipment cards just unlocked.</summary>
public sealed record ShowUnlockedCardPanelParam(IReadOnlyList<ShowUnlockedCardCellParam> List);

/// <summary>An equipment card to unlock, and a tag for what earned it.</summary>
public sealed record ShowUnlockedCardCellParam(int EquipId, string Desc);

/// <summary>The number of batteries just gained.</summary>
public sealed record ShowGetAdWatchCntPanelParam(int Cnt);
