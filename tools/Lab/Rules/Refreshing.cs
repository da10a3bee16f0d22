namespace Sumfire.Lab;

/// <summary>Whether a player can have a new hand.</summary>
public static class Refreshing
{
    extension(GameEngine engine)
    {
        public bool CanPayRefresh => engine.IsGoldEnough(engine.CarbonCtx.RefreshCardOptionCost);

        public bool CanRefresh => engine.CardOptionMgr.DrawPoolCount() > 0 && engine.CanPayRefresh;
    }
}
