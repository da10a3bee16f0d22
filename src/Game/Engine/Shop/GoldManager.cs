namespace Sumfire.Game.Engine;

/// <summary>The purse of a run, which only <see cref="GameEngine.AddGold(AddGoldContext)"/> changes.</summary>
public sealed class GoldManager(int gold = 0)
{
    public int Gold { get; set; } = gold;

    /// <summary>How far below zero a payment may take the gold.</summary>
    public int IndebtedGold { get; set; }
}
