namespace Sumfire.Game.Core;

/// <summary>An item offered for skipping a turn.</summary>
public sealed record SkipRewardBase(int ItemId);
