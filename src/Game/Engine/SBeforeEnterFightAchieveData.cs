namespace Sumfire.Game.Engine;

/// <summary>The points that an achievement had when the run began.</summary>
public readonly record struct SBeforeEnterFightAchieveData(int Id, int Point);
