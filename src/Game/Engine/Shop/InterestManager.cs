namespace Sumfire.Game.Engine;

/// <summary>The interest that held gold earns after a won fight.</summary>
public sealed class InterestManager
{
    public const int DEFAULT_MAX_INTEREST = 5;
    public const int DEFAULT_GOLD_COUNT = 5;
    public const int DEFAULT_PRE_ADD_GOLD_CNT = 1;

    public int GetInterest(int goldCnt, EquipContext ctx) =>
        Math.Max(Math.Min(goldCnt / DEFAULT_GOLD_COUNT * ctx.InterestPreAddGoldCntEquip, ctx.MaxInterest), 0);
}
