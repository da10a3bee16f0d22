namespace Sumfire.Game.Engine;

/// <summary>The moments at which an offer may be made.</summary>
public enum EAdDynamicCheckTiming
{
    None,
    CostGold,
    DrawCard,
    SkipSocoundTurn,
}

/// <summary>Recognises a moment of need at which the run offers a reward for an advert.</summary>
public abstract class AdDynamicCheck
{
    public const int MAX_CNT = 1;

    /// <summary>The rewards taken from this check in the run.</summary>
    public int Cnt { get; set; }

    protected bool HasRewardLeft => Cnt < MAX_CNT;

    public abstract EAdCheckOptionType OptionType();

    public abstract bool Check(GameEngine engine, EAdDynamicCheckTiming timing);

    public List<int> GetOptions() => [.. CfgManager.Instance.GetAdCheckRewardOptionDataCfg(OptionType()).Select(cfg => cfg.Id)];

    public void ReceiveAdReward(GameEngine engine)
    {
        Cnt++;
        engine.Host.InvokeAdDynamicCheckReceiveEvent();
    }
}

/// <summary>Offers more cards when the draw pool runs low, from the second round on.</summary>
public sealed class CardCntCheck : AdDynamicCheck
{
    public const int CARD_CNT_MIN_LIMIT = 8;

    public override EAdCheckOptionType OptionType() => EAdCheckOptionType.Card;

    public override bool Check(GameEngine engine, EAdDynamicCheckTiming timing) =>
        HasRewardLeft
        && timing == EAdDynamicCheckTiming.DrawCard
        && engine.LevelMgr.GetCurLevel() is { Round: > 0 }
        && engine.CardOptionMgr.DrawCardPool.Count < CARD_CNT_MIN_LIMIT;
}

/// <summary>Offers a visit to the shop after a skipped second turn, from the third round on.</summary>
public sealed class EnterShopCheck : AdDynamicCheck
{
    public override EAdCheckOptionType OptionType() => EAdCheckOptionType.EnterShop;

    public override bool Check(GameEngine engine, EAdDynamicCheckTiming timing) =>
        HasRewardLeft && timing == EAdDynamicCheckTiming.SkipSocoundTurn && engine.LevelMgr.GetCurLevel() is { Round: >= 2 };
}

/// <summary>Offers gold when gold has been spent.</summary>
public sealed class GoldCheck : AdDynamicCheck
{
    public override EAdCheckOptionType OptionType() => EAdCheckOptionType.Gold;

    public override bool Check(GameEngine engine, EAdDynamicCheckTiming timing) =>
        HasRewardLeft && timing == EAdDynamicCheckTiming.CostGold;
}
