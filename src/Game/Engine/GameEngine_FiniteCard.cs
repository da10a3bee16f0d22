namespace Sumfire.Game.Engine;

/// <summary>The game as it is played: a fight is lost when the draw pool has run out and no slot can be completed.</summary>
public sealed class GameEngine_FiniteCard(IRunHost host) : GameEngine(host)
{
    public int BuyCardBagCostGoldCnt { get; } = 2;

    /// <summary>The sums of every choice of <paramref name="n"/> elements, by position.</summary>
    public static List<int> GetSumLessThanN(List<int> list, int n) => n == 1
        ? [.. list]
        : [.. list.SelectMany((first, i) => GetSumLessThanN(list[(i + 1)..], n - 1).Select(rest => first + rest))];

    public override EGamePattern GetPattern() => EGamePattern.FiniteCard;

    public override bool PreRefreshCardOptions() =>
        PayOrRefuse(CarbonCtx.RefreshCardOptionCost, EAddGoldReason.RefreshCardOption, EErrorCode.RrfreshCardOption_NoGold);

    public override bool CheckLose()
    {
        if (CardOptionMgr.DrawPoolCount() == 0)
        {
            return CheckLose_WhenDrawPoolIsEmpty() && LoseUnlessSaved();
        }

        if (IsCornered())
        {
            return LoseUnlessSaved();
        }

        if (base.CheckLose())
        {
            Enqueue(new NoCardOptionCanBeChooseGameCommand());
        }

        return false;
    }

    /// <summary>Whether the hand alone can complete no slot that still faces a monster.</summary>
    public bool CheckLose_WhenDrawPoolIsEmpty() =>
        !IsWin
        && !Hand.Any(card => card.IsX)
        && !CardAnswerMgr.Dic.Any(slot => !MapMgr.IsColumnAllEnemyDead(slot.Key) && HandCompletes(slot.Value));

    /// <summary>Buys the spent cards back into the draw pool and fills the gaps in the hand.</summary>
    public void BuyCardBag()
    {
        // A pool is bought for the fight under way. A won fight has already put every card back, and a fight still to
        // begin holds its full pool: the gold would buy nothing but a hand dealt between fights, drawn from the pool
        // that the coming fight is to start with.
        if (!HasBegun || IsOver || !PayOrRefuse(BuyCardBagCostGoldCnt, EAddGoldReason.BuyCardBag, EErrorCode.RrfreshCardBag_NoGold))
        {
            return;
        }

        CardOptionMgr.RecycleSpentCards([.. Hand, .. CardAnswerMgr.AllCards]);

        var gaps = CardOptionMgr.OptionCardDic.Where(slot => slot.Value == null).Select(slot => slot.Key).ToList();
        Enqueue(new RefreshCardOptionsGameCommand([.. gaps.Select(Draw)]));
        Enqueue(new RefreshCardBagGameCommand());
    }

    protected override void CheckCornered()
    {
        if (HasBegun && IsCornered())
        {
            LoseUnlessSaved();
        }
    }

    private bool LoseUnlessSaved()
    {
        // A last strike of the equipment may still clear the grid.
        RunEquips(ETiming.BeforeLose);
        if (MapMgr.IsAllEnemyDead())
        {
            return false;
        }

        Host.ImmediateRun(new ImmediatelyLoseNotTouchCommand(), 0);
        Enqueue(new FsmLoseBeforeGameCommand());
        return true;
    }

    /// <summary>A priced refresh can put the rest of the pool out of reach, and the fight would then never end.</summary>
    private bool IsCornered() =>
        !IsWin
        && !IsGoldEnough(CarbonCtx.RefreshCardOptionCost)
        && !CardAnswerMgr.Dic.Values.Any(slot => Hand.Any(card => slot.CheckCard(card) == EErrorCode.Succeed))
        && !HasSomethingToSell();

    private bool HasSomethingToSell() =>
        EquipMgr.CurCnt > 0
        || (Hand.Any() && ProtocolMgr.ProtocolList.Any(owned => owned is ActiveSaleCardProtocol { State: EProtocolState.Able }));

    private bool HandCompletes(CardAnswer slot)
    {
        var numbers = Hand.Select(card => card.Num).ToList();
        return Enumerable.Range(1, slot.CardMaxCnt - slot.CardList.Count)
            .Any(count => GetSumLessThanN(numbers, count).Contains(slot.SumNum - slot.CurSum()));
    }
}
